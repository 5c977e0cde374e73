namespace Quorvel.Content;

public static class Fields
{
    /// <summary>
    /// A white box to type in, with a hint while it is empty. Its rim lights up while it has the keys.
    /// </summary>
    public static TextField Of(string name, string? hintId = null)
    {
        var frame = new Box(Color.Hex(0xEAF1FC), Color.White, 28) { Outline = 5, OutlineColor = Palette.SoftInk };
        var field = new TextField(name, TextStyles.Body, new Edges(32, 24), frame).Sized(720, 108);
        field.Hint.Text = hintId?.Translated() ?? "";
        field.Focused += () => (frame.OutlineColor, frame.Outline) = (Palette.Neutral, 8);
        field.EditEnded += _ => (frame.OutlineColor, frame.Outline) = (Palette.SoftInk, 5);
        return field;
    }
}
