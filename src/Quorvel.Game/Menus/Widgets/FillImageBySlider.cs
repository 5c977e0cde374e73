namespace Quorvel.Game;

/// <summary>Keeps a picture filled as far as a slider's handle has been moved.</summary>
public sealed class FillImageBySlider(Slider slider, Picture image) : Component
{
    protected override void Start() => Update();

    protected override void Update() => image.FillAmount = slider.Share;
}
