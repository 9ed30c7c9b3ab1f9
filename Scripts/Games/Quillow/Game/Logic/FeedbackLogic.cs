namespace Games.Quillow.Game.Logic;

/// <summary>The game's one sound: the click of its buttons.</summary>
public sealed class FeedbackLogic : BaseFeedbackLogic;
