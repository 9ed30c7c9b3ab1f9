namespace App.Runtime.Advertisement;

/// <summary>Puts the advertisement service's card and debugger on screen, above every view.</summary>
internal sealed class HouseAdPresenter(Template card, Template debugger) : Component, IAdPresenter
{
    private SceneObject? _openDebugger;

    public void ShowCard(AdSlot slot) => card.Instantiate(Transform).Get<HouseAdCard>().Play(slot);

    public void ShowDebugger()
    {
        _openDebugger?.Destroy();
        _openDebugger = debugger.Instantiate(Transform);
    }

    protected override void OnWake() => AdMediation.Presenter = this;

    protected override void OnDestroy() => AdMediation.Presenter = null;
}
