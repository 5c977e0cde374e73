namespace Quorvel.Game;

/// <summary>A call to the backend that can be sent again unchanged.</summary>
public sealed class PFActionHandler<TResult, TError>
{
    /// <summary>Sends the request, and reports to <see cref="OnResult"/> or <see cref="OnError"/>.</summary>
    public Action? action;

    public Action<TResult>? onResult;
    public Action<TError>? onError;

    public void Execute() => action?.Invoke();

    public void OnResult(TResult result) => onResult?.Invoke(result);

    public void OnError(TError error) => onError?.Invoke(error);
}
