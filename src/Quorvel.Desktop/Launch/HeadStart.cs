using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>
/// Most of the time to the first frame goes into loading and compiling code that reads the built-in data. That data
/// never changes and is shared, so other cores can read it while this one opens the window.
/// </summary>
static class HeadStart
{
    public static void Begin()
    {
        UiArt.WarmUp();
        Task.Run(() => EconomyTables.BuiltIn);
        Task.Run(() => ItemCatalogue.BuiltIn);
        Task.Run(() => BallLooks.Of(BallLooks.Default));
        // The first secret loads the system's cryptography, which a first start needs for the device's id.
        Task.Run(Secrets.New);
    }
}
