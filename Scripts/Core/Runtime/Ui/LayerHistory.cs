namespace Core.Runtime.Ui;

/// <summary>The views of one layer, from the bottom (oldest) to the top (newest).</summary>
public sealed class LayerHistory : LinkedList<HistoryElement>;
