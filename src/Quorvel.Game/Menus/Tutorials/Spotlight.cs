namespace Quorvel.Game;

/// <summary>Covers the menu but for one control, and points at it with a hand and a speech bubble.</summary>
public sealed class Spotlight : Component
{
    const float HoleMargin = 8;
    const float BubbleGap = 64;
    const float ScreenMargin = 30;
    const float BubblePopSeconds = 0.3f;
    const float DimRate = 8;

    /// <summary>The hand hangs down from its fingertip, and must stay on the screen.</summary>
    const float LowestFingertip = 150;

    /// <summary>Where the finger rests, in shares of its target: off the middle, where the caption is.</summary>
    static readonly Vector2 FingerShare = new(0.72f, 0.36f);

    static readonly Color Dark = new(7 / 255f, 66 / 255f, 102 / 255f, 194 / 255f);

    /// <summary>On its own the dark mask turns the menu's greens and yellows to mud.</summary>
    static readonly Color BlueWash = new(0.08f, 0, 1, 0.38f);

    /// <summary>Takes the clicks, and lies under <see cref="shade"/>.</summary>
    public CutOut mask = null!;

    public CutOut shade = null!;
    public Widget hand = null!;
    public Widget bubble = null!;
    public Label bubbleText = null!;
    public Widget bubbleTail = null!;

    string? textShown;
    float darkness;

    /// <summary>Call it every frame: it follows a target that moves.</summary>
    public void Show(Widget target, string textId, bool dark)
    {
        var hole = target.ScreenBounds.Grown(-HoleMargin / 2);
        mask.Active = true;
        mask.Size = hole.Size;
        mask.ScreenPosition = hole.Centre;
        darkness = float.Lerp(darkness, dark ? 1 : 0, Math.Min(1, DimRate * Time.Delta));
        mask.Color = BlueWash.WithAlpha(BlueWash.A * darkness);
        shade.Color = Dark.WithAlpha(Dark.A * darkness);
        PlaceHand(hole);
        Say(textId, hole);
    }

    /// <summary>For a control on a pop-up, which lies over the mask.</summary>
    public void PointAt(Widget target)
    {
        PlaceHand(target.ScreenBounds);
        Silence();
    }

    public void Hide()
    {
        mask.Active = hand.Active = false;
        Silence();
    }

    void PlaceHand(Rect target)
    {
        var fingertip = target.PointAt(FingerShare);
        hand.Active = true;
        hand.ScreenPosition = fingertip with { Y = Math.Max(fingertip.Y, LowestFingertip) };
    }

    void Silence()
    {
        bubble.Active = false;
        textShown = null;
    }

    /// <summary>The bubble stands over its target, or hangs under one near the top of the screen.</summary>
    void Say(string textId, Rect target)
    {
        bool isAbove = target.Max.Y + BubbleGap + bubble.Height < Screen.Height - ScreenMargin;
        float reach = bubble.Width / 2 + ScreenMargin;
        float x = Math.Clamp(target.Centre.X, reach, Screen.Width - reach);
        float side = isAbove ? 1 : -1;
        bubble.ScreenPosition = new(x, target.Centre.Y + side * (target.Height / 2 + BubbleGap + bubble.Height / 2));
        bubbleTail.At(target.Centre.X - x, -side * (bubble.Height + bubbleTail.Height) / 2 + side * HoleMargin);
        bubbleTail.LocalScale = new(1, side, 1);
        if (textShown == textId)
            return;

        textShown = textId;
        bubbleText.Text = textId.Translated();
        bubble.Active = true;
        bubble.Scaled(0.5f).ScaleTo(1, BubblePopSeconds).Eased(Ease.OutBack);
    }
}
