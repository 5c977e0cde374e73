namespace Quorvel.Game;

/// <summary>Lets the player prove which account is theirs.</summary>
public interface ISignInService
{
    /// <summary>Null when the player gave up.</summary>
    Routine<SignInResult?> SignIn();
}
