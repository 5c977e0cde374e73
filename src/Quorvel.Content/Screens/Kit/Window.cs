namespace Quorvel.Content;

/// <summary>
/// A pop-up over a dimmed screen: a title bar, perhaps a close button, and a body that takes the children of its
/// initialiser. It is hidden until it is activated, and closes through its <see cref="Transition"/>.
/// </summary>
public class Window : Widget
{
    public const float PanelWidth = 936;
    public const float HeaderHeight = 144;
    public const float Margin = 48;

    /// <summary>What the frame takes of a window's height; the rest is its body.</summary>
    public const float FrameHeight = HeaderHeight + 2 * Margin;

    const float Radius = 52;
    const float Rim = 6;
    const float HiddenScale = 0.7f;
    const float ShowSeconds = 0.28f;

    /// <summary>Outlasts a double click, whose second half would otherwise press what lies behind.</summary>
    const float HideSeconds = 0.25f;

    readonly Widget dim = Panels.Dim();

    /// <param name="height">Of the whole panel.</param>
    /// <param name="onClose">What the close button calls; without it there is no such button.</param>
    public Window(string name, string? titleId, float height, Action? onClose = null) : base(name)
    {
        Active = false;
        Title = new Label(TextStyles.Title, titleId?.Translated() ?? "") { FontSize = 64, Name = "Title" };
        Title.DrawsCapitals = true;
        Body = new Widget("Body").Fill(Margin, HeaderHeight + Margin - Slab.Lip, Margin, Margin + Slab.Lip);
        CloseButton = onClose == null ? null : Buttons.Close(onClose).Top(20).Right(24);
        Panel = new Widget("Panel")
        {
            new Box(Palette.Outline, Radius + Rim) { RingWidth = 2 * Rim, Shadow = 16 }.Fill(-Rim),
            new Box(Color.Hex(0xA9BFDF), Radius).Tall(2 * Radius).Bottom(),
            new Box(Palette.Panel, Radius).FillY(Radius, Slab.Lip),
            Header(),
            Body,
            CloseButton,
        }.Sized(PanelWidth, height).Scaled(HiddenScale);
        Transition = new Transition { transitions = [PopIn()], buttons = [Panel] };

        base.Add(dim);
        base.Add(Panel);
        Add(Transition);
    }

    public Transition Transition { get; }

    /// <summary>The frame with all that is on it.</summary>
    public Widget Panel { get; }

    public Widget Body { get; }

    public Label Title { get; }

    public SlabButton? CloseButton { get; }

    float ShownShare => Math.Clamp((Panel.LocalScale.X - HiddenScale) / (1 - HiddenScale), 0, 1);

    /// <summary>Adds to the body.</summary>
    public new void Add(Node? child) => Body.Add(child);

    protected override void Refresh(float seconds)
    {
        float uncovered = 1 - CoveredShare();
        dim.Alpha = ShownShare * uncovered;
        Panel.Alpha = Math.Min(1, 3 * ShownShare) * uncovered;
        base.Refresh(seconds);
    }

    /// <summary>A window gives way to a sibling that opens over it, so that frames never pile up.</summary>
    float CoveredShare()
    {
        var siblings = Parent!.Children;
        float covered = 0;
        for (int i = siblings.Count - 1; siblings[i] != this; i--)
        {
            if (siblings[i] is Window { Active: true } over)
                covered = Math.Max(covered, over.ShownShare);
        }

        return covered;
    }

    /// <summary>Each layer is a rounded box whose lower corners are clipped away.</summary>
    Widget Header() => new Widget("Header")
    {
        new Box(Palette.Neutral, Slab.Shade(Palette.Header, 0.1f), Radius).FillY(0, -Radius),
        new Box(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.06f), Radius - 12).FillX(12).Tall(60).Top(10),
        new Box(Slab.Shade(Palette.Header, 0.3f)).Tall(10).Bottom(),
        Title.OneLine().Fill(132, 8, 132, 16),
    }.Tall(HeaderHeight).Top().Clipping();

    TransitionSettings PopIn() => new()
    {
        rectTransform = Panel,
        transitionType = TransitionType.Scale,
        ease = Ease.OutBack,
        reverseOnDisable = true,
        showDuration = ShowSeconds,
        hideDuration = HideSeconds,
        startScale = new(HiddenScale),
        windowGameObject = this,
        isWindowObject = true,
    };
}
