namespace Games.OmbrithHead.Game.Logic;

/// <summary>The game's sounds: only the click of its buttons.</summary>
public sealed class FeedbackLogic : BaseFeedbackLogic;
