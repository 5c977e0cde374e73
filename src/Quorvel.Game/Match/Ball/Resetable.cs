namespace Quorvel.Game;

/// <summary>Any ball of a match: the player's or a ghost.</summary>
public interface Resetable
{
    void ResetPos();

    void Disable();

    void Enable();

    Node ThisGameObject();

    Body GetRigidbody();

    void SetHoleTexture();

    void UnsetHoleTexture();

    void DisableColliders();

    void SetStartPosition(Vector3 position);
}
