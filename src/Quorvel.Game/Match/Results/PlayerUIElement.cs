/*
 * Shows one participant of the matchmaking, switching between a searching and a found group as its
 * owner calls SetState.
 */
namespace Quorvel.Game;

/// <summary>A participant's slot on the matchmaking screen.</summary>
public sealed class PlayerUIElement() : Widget(nameof(PlayerUIElement))
{
    public Widget foundGroup = null!;
    public Widget searchingGroup = null!;
    public Label playerName = null!;
    public Picture playerAvatar = null!;

    public enum State
    {
        Searching = 0,
        Found = 1,
    }

    public void SetState(State state)
    {
        // Both groups are set on each call, so the earlier state does not matter and the two never
        // show together.
        foundGroup.Active = state == State.Found;
        searchingGroup.Active = state == State.Searching;
    }

    public void SetName(string name) => playerName.Text = PlayerNames.Shown(name);

    public void SetSprite(Sprite sprite) => playerAvatar.Sprite = sprite;
}
