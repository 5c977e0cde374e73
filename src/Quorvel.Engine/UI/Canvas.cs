namespace Quorvel.Engine;

/// <summary>
/// The root of a tree of widgets, always the size of the screen wherever it stands in the scene. A canvas with a higher
/// sort order lies over one with a lower; among equals, the one that became live later.
/// </summary>
public class Canvas : Widget
{
    public static readonly Rect Bounds = new(Vector2.Zero, Screen.Size);

    public Canvas(string name = nameof(Canvas), int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        Pivot = Vector2.Zero;
        SizeDelta = Screen.Size;
        Add(new Registration(this));
    }

    public int SortOrder { get; }

    sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable() => Ui.Current.Add(canvas);

        protected override void OnDisable() => Ui.Current.Remove(canvas);
    }
}
