/*
 * Checks which video and sound drivers DriverChoice names, in order of trial, from the environment
 * and the kernel's list of sound cards. Both are passed in as values, so the results don't depend
 * on the machine that runs the tests. Off Linux the answer is null, which differs from the empty
 * string for a Linux without a display.
 */
using Quorvel.Desktop;

namespace Quorvel.Game.Tests;

public class DriverChoiceTests
{
    /// <summary>
    /// Either Wayland variable is enough to add wayland, x11 goes first when both apply, and an
    /// empty variable counts as unset.
    /// </summary>
    [Theory]
    [InlineData(":0", null, null, "x11")]
    [InlineData(":0", "wayland-0", "/run/user/1000", "x11,wayland")]
    [InlineData(null, "wayland-0", null, "wayland")]
    [InlineData(null, null, "/run/user/1000", "wayland")]
    [InlineData(null, null, null, "")]
    [InlineData("", "", "", "")]
    public void OnlyDriversWithADisplayToTalkToAreTried(
        string? display, string? wayland, string? runtimeFolder, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
            ["XDG_RUNTIME_DIR"] = runtimeFolder,
        };
        Assert.Equal(expected, DriverChoice.Video(name => environment.GetValueOrDefault(name), onLinux: true));
        Assert.Null(DriverChoice.Video(name => environment.GetValueOrDefault(name), onLinux: false));
    }

    [Theory]
    [InlineData(null, "pipewire,pulseaudio")]
    [InlineData("--- no soundcards ---\n", "pipewire,pulseaudio")]
    [InlineData(" 0 [PCH            ]: HDA-Intel - HDA Intel PCH\n      HDA Intel PCH at 0xf7f10000\n",
        "pipewire,pulseaudio,alsa")]
    public void AlsaIsTriedOnlyWhereTheKernelHasASoundCard(string? cards, string expected)
    {
        Assert.Equal(expected, DriverChoice.Sound(cards, onLinux: true));
        Assert.Null(DriverChoice.Sound(cards, onLinux: false));
    }
}
