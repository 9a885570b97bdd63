namespace Pennypaws.Engine.UI;

/// <summary>
/// A value chosen along a track. The fill and the handle are moved by their anchors, so each travels the whole length
/// of its own parent: give them a parent that is inset from the track's ends.
/// </summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float current;

    /// <summary>Raised for every change, the player's or the program's.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    /// <summary>Spans its parent from the start up to the value. An image with a fill method is filled instead.</summary>
    public RectNode? Fill { get; set; }

    public RectNode? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(current, MinValue, MaxValue);
        set
        {
            var old = Value;
            SetValueWithoutNotify(value);
            if (Value != old) ValueChanged?.Invoke(Value);
        }
    }

    public float NormalizedValue
    {
        get => MathX.InverseLerp(MinValue, MaxValue, Value);
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value)
    {
        // Progress towards a goal of nothing is a division by zero; it shows as empty.
        current = float.IsNaN(value) ? MinValue : value;
        ShowValue();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnEnable() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        if (!IsOperable) return;
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        var point = track.ToLocal(pointer.Position.WithZ(0));
        NormalizedValue = MathX.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, point.X);
    }

    private void ShowValue()
    {
        var part = NormalizedValue;
        Handle?.Spanning(Handle.AnchorMin with { X = part }, Handle.AnchorMax with { X = part });
        if (Fill?.Get<Image>() is { Fill: not FillMethod.None } image) image.FillAmount = part;
        else Fill?.Spanning(Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = part });
    }
}
