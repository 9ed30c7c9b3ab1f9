using Core.Runtime.Events;

namespace Core.Runtime.EngineTools.Bypassers;

/// <summary>Raises a game event when its rectangle is clicked.</summary>
public sealed class UiClickBypasser : Component, IPointerHandler
{
    public GameEvent OnClick { get; } = new();

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => OnClick.Invoke();

    protected override void OnDestroy() => OnClick.Clear();
}
