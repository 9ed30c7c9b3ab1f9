namespace Games.Nurvolt.Game.Ui;

/// <summary>An item on a shelf: its picture, which moves while idle and holds still while selected, and a light on it then.</summary>
public sealed class WidgetNurvoltItem(SceneObject goSelected, Transform pivotItem) : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private Animator? _animator;
    private Tween? _flight;

    public void BuildView(string itemId)
    {
        var picture = UiManager.CreateInnerView<WidgetEmpty>(this, _defs.Items.Items[itemId].Prefab, pivotItem);
        picture.UiRect.Size = UiRect.Size;
        _animator = picture.Object.Get<Animator>();
        SetSelected(false);
    }

    public void SetSelected(bool selected)
    {
        if (_animator != null)
        {
            _animator.Rebind();
            _animator.Enabled = !selected;
        }
        goSelected.SetActive(selected);
    }

    /// <summary>Starts a flight, ending the one before, which would pull the item back to its old goal.</summary>
    public void Fly(Tween flight)
    {
        _flight?.Kill();
        _flight = flight;
    }
}
