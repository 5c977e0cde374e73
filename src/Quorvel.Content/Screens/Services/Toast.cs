namespace Quorvel.Content;

/// <summary>A message that pops up, stays long enough to be read, and floats away. Taps go through it.</summary>
public static class Toast
{
    const float Seconds = 2.6f;
    const float PopSeconds = 0.25f;
    const float LeaveAt = Seconds - 0.35f;
    const float Padding = 56;
    const float LeastWidth = 720;

    /// <summary>Low on the screen: under the menu's play button and its pop-ups, clear of what they show.</summary>
    const float RestY = -600;

    public static Canvas Build()
    {
        var message = new Label(TextStyles.Caption).Wide(816).FillY(16);
        var plate = new Box(Palette.Dusk, Palette.Night, radius: 48)
        {
            Name = "Toast",
            Outline = 5,
            OutlineColor = Color.White,
            Shadow = 12,
        }.With(message).Sized(0, 144).Hidden();

        var clip = new Clip(Seconds)
            .Pose(time =>
            {
                float gone = Ease.InQuad.At((time - LeaveAt) / (Seconds - LeaveAt));
                plate.Width = Math.Max(LeastWidth, message.TextSize.X + 2 * Padding);
                plate.LocalScale = new(float.Lerp(0.6f, 1, Ease.OutBack.At(time / PopSeconds)));
                plate.Alpha = Ease.OutQuad.At(2 * time / PopSeconds) - gone;
                plate.AnchoredPosition = new(0, RestY + 72 * gone);
            })
            .Event(Seconds, () => plate.Active = false);
        plate.Add(new Animator { InRealTime = true }.State("Show", clip));
        var manager = new ScreenLogManager { logObject = plate, logMessage = message };
        return new Canvas("Toasts", SortOrders.Toast) { plate, manager };
    }
}
