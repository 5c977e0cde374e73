namespace Quorvel.Game;

/// <summary>The sheet on which a player signs in to a named account, or makes one.</summary>
public interface IAccountSignIn
{
    /// <summary>Shows it, and completes once <see cref="PFLogin.SignIn"/> has yielded a code.</summary>
    /// <exception cref="OperationCanceledException">The player closed it. The message is shown to them.</exception>
    Task<SignInResult> SignIn();
}
