namespace Quorvel.Content;

/// <summary>What covers the screen between two scenes: a sheet that fades, and a round hole that closes.</summary>
public static class SceneCurtain
{
    public static readonly Color Cloth = Color.Hex(0x0B2250);

    /// <summary>A curtain with a loading manager of its own: every scene but the loading scene adds one.</summary>
    public static Canvas Build() => For(new LoadingManager());

    public static Canvas For(LoadingManager manager) => new("Curtain", SortOrders.Curtain)
    {
        (manager.cutoutMask = new CutOut(Cloth, Box.Round).Sized(LoadingManager.OpenCutoutSize.X)),
        (manager.overlayImage = new Box(Cloth.WithAlpha(0))),
        manager,
    };

    /// <summary>The fader that lasts for the whole run.</summary>
    public static Canvas Fader()
    {
        var panel = new Box(Color.Black).Blocking().Hidden();
        return new Canvas("Fade", SortOrders.Fader) { panel, new Fade { fadeScreen = panel, fadeImage = panel } };
    }
}
