namespace Quorvel.Content;

/// <summary>A <see cref="Slab"/> with a caption, that can be tapped.</summary>
public class SlabButton : Button
{
    public const float DefaultWidth = 456;
    public const float DefaultHeight = 132;

    readonly Slab slab;

    public SlabButton(string name, Color tone, Action? onClick = null, float radius = Slab.DefaultRadius)
        : base(name, onClick)
    {
        Add(slab = new Slab(tone, radius));
        Caption = new Label(TextStyles.Heading).FillX(20).FillY(6);
        Add(Face = new Widget("Face") { Caption }.FillY(0, Slab.Lip));
        this.Sized(DefaultWidth, DefaultHeight);
        Tone = tone;
    }

    /// <summary>The top of the slab, without its lip: the place for an icon.</summary>
    public Widget Face { get; }

    public Label Caption { get; }

    public Color Tone
    {
        get => slab.Tone;
        set
        {
            slab.Tone = value;
            Caption.OutlineColor = Slab.Shade(value, 0.68f);
        }
    }
}
