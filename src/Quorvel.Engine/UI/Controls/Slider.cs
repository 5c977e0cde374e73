namespace Quorvel.Engine;

/// <summary>Chooses a number by where along its width it is pressed.</summary>
public class Slider(string name, float min = 0, float max = 1) : Control(name)
{
    float value = min;

    /// <summary>The player, or the code, has changed the value.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    public bool WholeNumbers { get; set; }

    /// <summary>Kept at the value, by its anchors, along its parent.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed == this.value)
                return;

            this.value = allowed;
            Changed?.Invoke(allowed);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    internal override bool KeepsDrag => true;

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        var track = Handle?.ParentWidget ?? this;
        float share = (track.FromScreen(point).X - track.Area.Min.X) / track.Width;
        if (float.IsFinite(share))
            Value = float.Lerp(Min, Max, share);
    }

    protected internal override void Refresh(float seconds)
    {
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
        base.Refresh(seconds);
    }
}
