namespace Quorvel.Game;

/// <summary>What a card's clip sets off as it turns over.</summary>
public static class CardRevealEvents
{
    public static void PlayCardRevealClip() => AudioManager.Sfx("card_reveal_sound");
}
