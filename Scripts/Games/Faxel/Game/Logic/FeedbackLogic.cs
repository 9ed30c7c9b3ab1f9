namespace Games.Faxel.Game.Logic;

/// <summary>The game's short sounds.</summary>
public sealed class FeedbackLogic : BaseAnswerFeedbackLogic;
