namespace Quorvel.Game;

// What becomes of a request that fails: the player is asked, or it is sent again until it is answered.
public sealed partial class PFManager
{
    /// <summary>How long automatic re-sends go on before the player is asked.</summary>
    public const float ResendSeconds = 40;

    /// <summary>The backend may have done what the device has not. The next loading scene fetches its state.</summary>
    bool isOutOfStep;

    int requestsBeingResent;

    /// <summary>Sends it behind the overlay. A failure opens the dialog, whose Retry sends the same request.</summary>
    /// <param name="takeOver">Sees each failure first, and returns true if it has dealt with it.</param>
    public void SendWithDialog<T>(
        PFActionHandler<T, BackendError> request, Action<T> onAnswer, Action<BackendError>? onCancel = null,
        Predicate<BackendError>? takeOver = null, bool showOverlay = true)
    {
        // A lost link takes the player out of the scene that asked, whose objects can then no longer be called.
        var asker = Scenes.Root;
        request.onResult = answer =>
        {
            LoadingOverlay.I.SetActive(false);
            if (asker.IsDestroyed)
                isOutOfStep = true;
            else
                onAnswer(answer);
        };
        request.onError = error =>
        {
            if (takeOver?.Invoke(error) != true)
                LoadingOverlay.I.ShowError(error, retry => Decide(retry, error));
        };

        if (showOverlay)
            LoadingOverlay.I.SetActive(true);
        request.Execute();

        void Decide(bool retry, BackendError error)
        {
            if (retry)
            {
                request.Execute();
                return;
            }

            isOutOfStep |= !error.IsFinal();
            if (asker.IsDestroyed)
                return;

            onCancel?.Invoke(error);

            // What the backend did without telling is shown at once: the loading scene fetches the player's state.
            if (!error.IsFinal() && Scenes.ActiveIndex == SceneIndex.MainMenu)
                LoadingManager.i.LoadLevel(SceneIndex.MainMenu);
        }
    }

    /// <summary>
    /// For what the player is owed. A refusal opens the dialog, and so does a failure that lasts
    /// <see cref="ResendSeconds"/>; Retry starts the re-sends over.
    /// </summary>
    public void SendUntilAnswered<T>(
        PFActionHandler<T, BackendError> request, Action<T> onAnswer, Action<BackendError>? onCancel = null,
        Predicate<BackendError>? takeOver = null)
    {
        var outer = new PFActionHandler<T, BackendError>();
        var backoff = new Backoff();
        var giveUpAt = 0.0;
        outer.action = () =>
        {
            requestsBeingResent++;
            backoff.Reset();
            giveUpAt = Time.RealNow + ResendSeconds;
            request.Execute();
        };
        request.onResult = answer =>
        {
            requestsBeingResent--;
            outer.OnResult(answer);
        };
        request.onError = error => Run(Resend(error));
        SendWithDialog(outer, onAnswer, onCancel, takeOver);

        async Routine Resend(BackendError error)
        {
            if (error.IsFinal() || Time.RealNow >= giveUpAt)
            {
                requestsBeingResent--;
                outer.OnError(error);
                return;
            }

            await backoff.BeforeNextAttempt();
            request.Execute();
        }
    }
}
