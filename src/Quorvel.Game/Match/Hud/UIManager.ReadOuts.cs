/*
 * Fills the developer's read-outs: scene name, frame rate and the ball's distance from the last
 * shot. SetUpReadOuts decides from the match data which labels show, and DrawReadOuts then
 * refreshes the active ones in every Update.
 */
namespace Quorvel.Game;

// The developer's windows and lines.
public sealed partial class UIManager
{
    const float FrameTimeSmoothing = 0.1f;

    /// <summary>Tells how the recording goes, in recording mode.</summary>
    public Widget DebugWindow = null!;

    public Label fileSizeText = null!;
    public Label recorderStateText = null!;
    public Label sceneNameText = null!;
    public Label frameRateText = null!;
    public Label shootDistanceText = null!;
    public Widget? RewindWindow;

    float deltaTime;

    /// <summary>Swaps the developer's replay window and the HUD.</summary>
    public void ToggleRewindWindow()
    {
        if (RewindWindow == null)
            return;

        RewindWindow.Active = !RewindWindow.Active;
        secondaryCanvas.Active = !RewindWindow.Active;
    }

    void SetUpReadOuts()
    {
        var data = Datacontainer.Instance;
        // Without match data the pattern fails, and the labels stay hidden.
        sceneNameText.Active = frameRateText.Active = data is { displaySceneNames: true };
        sceneNameText.Text =
            $"Scene name: {Scenes.ActiveName} \n buildIndex: {Scenes.ActiveIndex} \n Game version: {Device.AppVersion}";
        shootDistanceText.Active = data is { enableClubTesting: true };
    }

    void DrawReadOuts()
    {
        // Moves a tenth of the way to the newest frame time: from 0.020, a frame of 0.030 gives
        // 0.021, shown as 21.0 ms and 48 fps. It runs even while the label is hidden, and starts
        // from 0, so the first readings are too short.
        deltaTime = float.Lerp(deltaTime, Time.RealDelta, FrameTimeSmoothing);
        if (frameRateText.Active)
            frameRateText.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";

        if (shootDistanceText.Active)
        {
            // Measures from the last entry of ShootPositions; before the first shot the list is
            // empty and the distance reads 0.
            shootDistanceText.Text = Ball.ShootPositions is [.., var shotFrom]
                ? $"Distance: {Vector3.Distance(Ball.Node.Position, shotFrom):F2}"
                : "Distance: 0";
        }
    }
}
