namespace Desktop;

/// <summary>What the window shows while the application starts, and how to tell when a player can first act.</summary>
/// <param name="ShowLoadingView">Builds the picture that stands until the application's own first frame.</param>
/// <param name="IsReady">True once the player can act: a picker takes a click, or a game is playable.</param>
/// <param name="Kept">The look that an earlier start kept, shown in its place when it fits.</param>
/// <param name="Sprites">The sprites that an earlier start drew before the player could act, and this start's to keep.</param>
/// <param name="WarmUp">
/// Starts readying on workers what the application's start would wait for. It is called once the window has appeared,
/// or is known to wait for the look to be drawn: run beside the window's opening, it slows it by a tenth.
/// </param>
public sealed record StartScreen(
    Action ShowLoadingView,
    Func<bool> IsReady,
    KeptLoadingLook Kept,
    KeptSprites Sprites,
    Action WarmUp
);
