namespace Core.Runtime.Ui.Interfaces;

/// <summary>A view that reacts to the back key, or to a click on the background behind it.</summary>
public interface IBackPressedProcessor
{
    /// <summary>Returns true when the view consumed the press.</summary>
    bool NotifyBackPressed();
}
