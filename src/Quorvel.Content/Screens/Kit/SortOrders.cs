namespace Quorvel.Content;

/// <summary>The canvases that lie over a scene's own, from the lowest up. A scene's own stay below 100.</summary>
public static class SortOrders
{
    public const int RequestOverlay = 500;

    /// <summary>The question before the game ends, which may be asked while a request runs.</summary>
    public const int QuitQuestion = 550;

    /// <summary>The store, the ad and the other sheets that stand in for a phone's services.</summary>
    public const int DeviceSheet = 600;
    public const int Toast = 800;
    public const int Curtain = 900;
    public const int Fader = 950;
}
