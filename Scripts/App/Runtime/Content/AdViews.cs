/*
 * Lays out two advertisement windows, which StartScene wraps in templates for the
 * HouseAdPresenter. Each method fills its root, captures the keyboard and ends by attaching the
 * component that runs the window, handing it the widgets it needs.
 */
using App.Runtime.Advertisement;
using Art;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>The templates of the house advertisement and the mediation debugger.</summary>
internal static class AdViews
{
    public static void Card(UiRect root)
    {
        root.Stretch().With(new KeyboardCapture()).StarrySky();
        root.Pill("Badge", 380, 76).At(Anchor.TopLeft, 230, -80).Body("Text", "Advertisement", 40);
        root.Sunburst(1400).At(Anchor.Center, 0, 120);
        root.Mascot(600).At(Anchor.Center, 0, 120).With(new PopIn());
        root.Title(170).At(Anchor.Top, 0, -330);
        root.Headline("Slogan", "Twenty-one little games\nin one toy box!", 72).At(Anchor.Center, 0, -370, 980, 220);

        // The countdown and the close button share one spot, 270 above the bottom edge, and
        // HouseAdCard receives both.
        var countdown = root.Headline("Countdown", size: 52).At(Anchor.Bottom, 0, 270, 900, 100);
        var close = root.Button("CloseAd", "Close").At(Anchor.Bottom, 0, 270).With(new PopIn());
        root.With(new HouseAdCard(countdown, close));
    }

    public static void Debugger(UiRect root)
    {
        var panel = root.Stretch().With(new KeyboardCapture()).Dialog(900, 1000);
        panel.Ribbon("Title", "Ad mediation", Palette.Ocean).At(Anchor.Top, 0, -20);
        // The 260 left free below clears the close button, whose top edge lies at 140 + 85 = 225.
        var report = panel.Body("Report", size: 44).Inset(80, 160, 60, 260).Aligned(Anchor.Left);
        var close = panel.Button("CloseDebugger", "Close", fontSize: 70).At(Anchor.Bottom, 0, 140, 520, 170);
        root.With(new MediationDebugger(report, close));
    }
}
