namespace Engine.Canvases;

/// <summary>A choice among authored buttons: a click unfolds their list, and the caption shows the chosen one's label.</summary>
public sealed class Dropdown(Label caption, SceneObject list, IReadOnlyList<Button> options)
    : Component,
        IPointerHandler
{
    public event Action<int>? ValueChanged;

    public int Value { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => list.SetActive(!list.IsActiveSelf);

    public void Choose(int index)
    {
        list.SetActive(false);
        caption.Text = options[index].Object.FindInChildren<Label>()?.Text ?? "";
        if (index != Value)
            ValueChanged?.Invoke(Value = index);
    }

    protected override void OnWake()
    {
        foreach (var (index, option) in options.Index())
            option.Clicked += () => Choose(index);
        Choose(Value);
    }
}
