/*
 * Fetches the shares from HolesLogic once, when the view is built, and plays the ranking in three
 * timed steps. The rows appear shuffled and fill, Rank slides them into place, and the crown comes
 * last. The shuffled results and _rows share one order, and Rank relies on it to pair them by
 * index.
 */
namespace Games.Quillow.Game.Ui;

/// <summary>The ranking: the rows fill in a shuffled order, then slide into rank order, and the winner gets the crown.</summary>
public sealed class DialogQuillowResults(
    TolvikAnimator tolvikAnimator,
    StackLayout verticalLayoutGroup,
    Transform containerResults,
    SceneObject goCrown
) : DialogBase
{
    [Inject]
    private readonly HolesLogic _holesLogic = null!;

    private readonly List<WidgetQuillowPlayerResult> _rows = [];

    public void BuildView()
    {
        goCrown.SetActive(false);
        var results = _holesLogic.GetGameResults().ToList();
        results.Shuffle();
        foreach (var result in results)
            _rows.Add(
                UiManager.CreateWidgetQuillowPlayerResult(this, containerResults, result.PlayerDef, result.Progress)
            );
        // A row's bar takes 1 second to fill, so the slide starts half a second after that.
        TaskAggregator.LaunchAfterDelay(() => Rank(results), TimeSpan.FromSeconds(1.5));
    }

    private void Rank(List<PlayerGameResult> results)
    {
        // The layout is switched off so that it does not pull the rows back while they slide.
        verticalLayoutGroup.Enabled = false;
        var slots = _rows.Select(row => row.UiRect.AnchoredPosition).ToList();
        var ranked = results
            .OrderByDescending(result => result.Progress)
            .Select(result => result.PlayerDef.Name)
            .ToList();
        foreach (var (i, row) in _rows.Index())
            row.UiRect.TweenAnchoredPosition(slots[ranked.IndexOf(results[i].PlayerDef.Name)], 1)
                .SetEase(Ease.OutQuad)
                .SetId(this);
        TaskAggregator.LaunchAfterDelay(
            () =>
            {
                goCrown.SetActive(true);
                tolvikAnimator.BuildSequence(this);
            },
            TimeSpan.FromSeconds(1)
        );
    }
}
