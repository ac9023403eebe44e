/*
 * Turns the pointer's place along the node into a value: each hold sets Value, SetSilently stores
 * it and moves fill and handle, and Changed follows only if the stored value differs.
 */
namespace NinefoldGuild.Engine;

/// <summary>A value from 0 to <see cref="MaxValue"/>, set by dragging along its node.</summary>
public sealed class Slider : Component, IPressHandler
{
    float value;

    public event Action<float>? Changed;
    public event Action? Pressed;
    public event Action? Released;

    public required Image Fill { get; init; }

    /// <summary>A child of the slider's node.</summary>
    public required Image Handle { get; init; }

    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            // The setter's argument hides the field here, so the stored value is read through
            // Value.
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    bool IPressHandler.KeepsDrag => true;

    Rect Travel => Node.Rect.Grow(new Vector2(-Handle.Node.Width / 2f, 0f));

    public void SetSilently(float newValue)
    {
        // Halves round to even, so 2.5 becomes 2.
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, 0f, MaxValue);
        Fill.FillAmount = value / MaxValue;
        Handle.Node.X = float.Lerp(Travel.Min.X, Travel.Max.X, Fill.FillAmount);
    }

    void IPressHandler.OnPress(Pointer pointer) => Pressed?.Invoke();

    /// <summary>
    /// With Travel from -90 to 90, a pointer at 45 gives 135 / 180, or 0.75 of MaxValue; past the
    /// ends, SetSilently clamps.
    /// </summary>
    void IPressHandler.OnHold(Pointer pointer) =>
        Value = (Node.ToLocal(pointer.Position).X - Travel.Min.X) / Travel.Size.X * MaxValue;

    void IPressHandler.OnRelease(Pointer pointer) => Released?.Invoke();
}
