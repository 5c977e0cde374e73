namespace Quorvel.Content;

/// <summary>The game's buttons. None makes a sound: that is up to what it calls.</summary>
public static class Buttons
{
    const float IconButtonSide = 108;
    const float IconMargin = 16;

    /// <summary>The one obvious action of a screen.</summary>
    public static SlabButton Primary(string name, string textId, Action? onClick = null) =>
        Captioned(name, textId, Palette.Primary, onClick);

    public static SlabButton Secondary(string name, string textId, Action? onClick = null) =>
        Captioned(name, textId, Palette.Secondary, onClick);

    public static SlabButton Danger(string name, string textId, Action? onClick = null) =>
        Captioned(name, textId, Palette.Danger, onClick);

    public static SlabButton Neutral(string name, string textId, Action? onClick = null) =>
        Captioned(name, textId, Palette.Neutral, onClick);

    /// <summary>A square button with a picture.</summary>
    public static SlabButton Icon(string name, Sprite icon, Action? onClick = null, Color? tone = null)
    {
        var button = new SlabButton(name, tone ?? Palette.Neutral, onClick, radius: 28).Sized(IconButtonSide);
        button.Face.Add(new Picture(icon).FillX(IconMargin).FillY(IconMargin - Slab.Lip / 2));
        return button;
    }

    /// <summary>The red cross of a window. The back key presses it too.</summary>
    public static SlabButton Close(Action? onClick, string name = "Close") =>
        Icon(name, Icons.Close, onClick, Palette.Danger).Sized(96).Set(it => it.AnswersBackKey = true);

    public static SlabButton InCapitals(this SlabButton button) =>
        button.Set(it => it.Caption.Text = it.Caption.Text.ToUpperInvariant());

    static SlabButton Captioned(string name, string textId, Color tone, Action? onClick) =>
        new SlabButton(name, tone, onClick).Set(it => it.Caption.Text = textId.Translated());
}
