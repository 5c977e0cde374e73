namespace Quorvel.Game;

/// <summary>Ties a slider to the speed at which the camera turns.</summary>
public sealed class LookSensitivity(Slider slider) : Component
{
    protected override void Start()
    {
        // Merely opening the settings must not change the speed of a player who has never set it.
        slider.Value = Prefs.GetFloat(PrefKeys.Sensitivity, Datacontainer.DefaultLookSens);
        slider.Changed += Store;
    }

    static void Store(float sensitivity)
    {
        Datacontainer.i.lookSens = sensitivity;
        Prefs.SetFloat(PrefKeys.Sensitivity, sensitivity);
    }
}
