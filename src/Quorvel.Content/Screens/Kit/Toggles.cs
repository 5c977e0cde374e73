namespace Quorvel.Content;

/// <summary>An on/off switch. It only shows what its picture is set to: what it calls swaps that.</summary>
public sealed class Toggle : Button
{
    public Toggle(string name, Action<Picture> onClick) : base(name)
    {
        Add(Picture = new Picture(Icons.ToggleOn).Fill());
        Clicked += () => onClick(Picture);
        this.Sized(176, 96);
    }

    public Picture Picture { get; }
}

public static class Toggles
{
    public static Toggle Switch(string name, Action<Picture> onClick) => new(name, onClick);
}
