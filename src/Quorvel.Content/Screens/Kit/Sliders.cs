/*
 * Builds sliders from a groove, a knob and the Slider that moves the knob and fills the groove;
 * Sensitivity is Of with the camera's limits, 0.2 and 4.
 */
namespace Quorvel.Content;

public static class Sliders
{
    const float KnobSide = 72;
    const float SlowestCamera = 0.2f;
    const float FastestCamera = 4;

    /// <summary>For how fast the camera turns.</summary>
    public static Slider Sensitivity() => Of("Sensitivity", SlowestCamera, FastestCamera);

    /// <summary>A groove with a golf ball for a knob.</summary>
    public static Slider Of(string name, float min = 0, float max = 1)
    {
        var groove = new ProgressBar(Palette.Primary).FillX(KnobSide / 4).Tall(36);
        var knob = new Picture(Icons.Ball).Sized(KnobSide);
        var slider = new Slider(name, min, max) { Handle = knob };
        // Insetting the track by half the knob, 36, keeps a knob centred on either end of it
        // within the slider's width.
        return slider.With(groove, new Widget("Track") { knob }.FillX(KnobSide / 2))
            .With(new FillImageBySlider(slider, groove.Filling))
            .Sized(600, 96);
    }
}
