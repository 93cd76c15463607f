namespace Wrelkin.Engine;

/// <summary>
/// A value from 0 at the left of its run to 1 at the right. Its rectangle, all of which takes a press, reaches
/// <see cref="Ends"/> further on either side, where the value is 0 or 1.
/// </summary>
public sealed class Slider : Control
{
    /// <summary>Canvas pixels at each end of the rectangle beyond the run, as the round ends of a track.</summary>
    public float Ends { get; init; }

    /// <summary>A child anchored and pivoted on the left edge, whose width follows the value.</summary>
    public required UiRect Fill { get; init; }

    /// <summary>A child anchored on the left edge, which rides along from <see cref="Ends"/> in.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>Setting it from code moves the knob and tells no listener.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            float x = field * Run;
            Fill.Size = Fill.Size with { X = x };
            Knob.AnchoredPosition = Knob.AnchoredPosition with { X = Ends + x };
        }
    }

    public Action<float>? OnValueChanged { get; set; }

    public Action? OnEndDrag { get; set; }

    private float Run => Owner.Rect!.Size.X - 2 * Ends;

    protected internal override void OnPointerDown(Pointer finger)
    {
        base.OnPointerDown(finger);
        OnPointerDrag(finger);
    }

    protected internal override void OnPointerDrag(Pointer finger)
    {
        var area = Owner.Rect!.Area;
        float before = Value;
        Value = (Owner.InverseTransformPoint(finger.Position).X - area.Min.X - Ends) / Run;
        if (Value != before)
            OnValueChanged?.Invoke(Value);
    }

    protected internal override void OnPointerUp(Pointer finger)
    {
        base.OnPointerUp(finger);
        OnEndDrag?.Invoke();
    }
}
