/*
 * Rewrites a status report every frame from the static service and its two slots, until the close
 * button destroys the object.
 */
namespace App.Runtime.Advertisement;

/// <summary>Shows the state of the advertisement service as it changes.</summary>
internal sealed class MediationDebugger(Label report, Button close) : Component
{
    protected override void OnWake() => close.Clicked += Object.Destroy;

    /// <summary>
    /// Shows only whether the key is set, not its value. Line endings are normalized because the
    /// literal takes those of the source file.
    /// </summary>
    protected override void OnFrame() =>
        report.Text = $"""
            Service: {(AdMediation.IsInitialized ? "initialised" : "not initialised")}
            Account key: {(AdMediation.HasSdkKey ? "set" : "not set")}
            Source: house card, no network

            {Describe(AdMediation.Interstitial)}

            {Describe(AdMediation.Rewarded)}
            """.ReplaceLineEndings("\n");

    private static string Describe(AdSlot slot) =>
        $"{slot.Kind}: {slot.State}\nLoads: {slot.LoadCount}, shows: {slot.ShowCount}";
}
