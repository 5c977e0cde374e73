namespace Quorvel.Game;

/// <summary>A window that is made to ask one thing, and is gone once it has its answer.</summary>
public class Sheet<TAnswer> : Component
{
    /// <summary>The window's; this component stands above the window, on the sheet's own canvas.</summary>
    public Transition transition = null!;

    bool isAnswered;
    TAnswer? answer;

    /// <summary>
    /// Opens it over the scene and waits. Being closed, or a change of scene, gives the default answer.
    /// </summary>
    public async Routine<TAnswer?> Ask()
    {
        Scenes.Root.Add(Node);
        transition.Node.Active = true;
        await Wait.Until(() => isAnswered || IsDestroyed);
        return answer;
    }

    public void Answer(TAnswer? given)
    {
        if (isAnswered)
            return;

        (answer, isAnswered) = (given, true);
        transition.DisableTransition();
    }

    /// <summary>For a button that closes the sheet.</summary>
    public void Dismiss()
    {
        AudioManager.Sfx("click");
        Answer(default);
    }

    protected override void LateUpdate()
    {
        if (isAnswered && !transition.Node.Active)
            Node.Destroy();
    }
}
