namespace Engine.Canvases;

/// <summary>A switch that each click flips. It shows its mark while it is on.</summary>
public sealed class Toggle(SceneObject mark, bool isOn) : Component, IPointerHandler
{
    private bool _isOn = isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            mark.SetActive(_isOn = value);
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnWake() => mark.SetActive(_isOn);
}
