namespace Quorvel.Game;

/// <summary>The way out of the frame to the backend that the host has provided. Answers come between frames.</summary>
public static class BackendLink
{
    public static bool IsProvided => App.Current.FindService<BackendClient>() != null;

    public static BackendClient Client => App.Current.Service<BackendClient>();

    /// <exception cref="BackendException">It was refused, or no answer came.</exception>
    public static Task<TResult> Call<TRequest, TResult>(
        Operation<TRequest, TResult> operation, TRequest request, string? requestId = null)
    {
        var client = Client;
        return Outside.Call(() => client.Call(operation, request, requestId));
    }

    /// <summary>
    /// A request that is not sent yet. However often it is executed, the backend carries it out once.
    /// </summary>
    /// <param name="requestId">One that lasts beyond this run, for a request that may be sent again after a restart.</param>
    public static PFActionHandler<TResult, BackendError> Request<TRequest, TResult>(
        Operation<TRequest, TResult> operation, TRequest request, string? requestId = null)
    {
        requestId ??= BackendClient.NewRequestId();
        var handler = new PFActionHandler<TResult, BackendError>();
        handler.action = () => Scenes.PersistentRoot.Run(Send());
        return handler;

        async Routine Send()
        {
            TResult result;
            try
            {
                result = await Call(operation, request, requestId);
            }
            catch (BackendException failure)
            {
                handler.OnError(failure.Error);
                return;
            }
            handler.OnResult(result);
        }
    }
}
