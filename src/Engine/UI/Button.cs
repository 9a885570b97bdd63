namespace Pennypaws.Engine.UI;

public class Button : Control, IPressHandler
{
    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Follows every press, whether or not it ends as a click.</summary>
    public event Action? Released;

    public bool IsPressed { get; private set; }

    /// <summary>Acts as a tap would, so it does nothing on a button that cannot be operated.</summary>
    public void Click()
    {
        if (IsOperable) Clicked?.Invoke();
    }

    public void RemoveClickListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsOperable) return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Release();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected internal override void OnDisable() => Release();

    private void Release()
    {
        if (!IsPressed) return;
        IsPressed = false;
        Released?.Invoke();
    }
}
