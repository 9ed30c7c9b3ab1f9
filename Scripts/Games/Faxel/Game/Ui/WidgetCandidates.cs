namespace Games.Faxel.Game.Ui;

/// <summary>A column of pictures: one for each pair of the level, in its own random order.</summary>
public sealed class WidgetCandidates : WidgetGameBase
{
    private readonly List<WidgetCandidate> _widgetCandidates = [];
    private string[] _candidates = [];

    public void BuildView(IReadOnlyList<string> pairs, bool left)
    {
        _candidates = [.. pairs];
        _candidates.Shuffle();
        foreach (var id in _candidates)
            _widgetCandidates.Add(UiManager.CreateWidgetCandidate(this, Transform, id, left));
    }

    /// <summary>The picture's place in the column, or -1 when it is not in it.</summary>
    public int GetWidgetIndex(WidgetCandidate candidate) => _widgetCandidates.IndexOf(candidate);

    public string GetWidgetIdByIndex(int index) => _candidates[index];

    public WidgetCandidate GetWidgetByIndex(int index) => _widgetCandidates[index];

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        // They are destroyed at the end of the frame; until then the column's layout must already leave them out.
        _widgetCandidates.ForEach(candidate => candidate.Object.SetActive(false));
        _widgetCandidates.Clear();
    }
}
