/*
 * Restores and changes what the player wears. CustomizeManager.Start calls EquipFromPreferences
 * before it makes the cards, and Equip picks the setter for a kind at run time. The setters look a
 * name up in SkinContainer and write to Datacontainer; the stored name reaches disk only with a
 * later Prefs.Save, such as the one in ItemsManager.SaveToBinaryFile.
 */
namespace Quorvel.Game;

// Each of these puts a look into the data container, for the levels, and its name into the preferences.
public sealed partial class CustomizeManager
{
    public const string BallKey = "ballTexture";
    public const string TrailKey = "trail";
    public const string HoleEffectKey = "holeEffect";
    public const string HatKey = "hat";
    public const string CharacterKey = "character";

    /// <summary>
    /// The second arguments are the looks of a player with no stored choice. Each setter writes its
    /// name back, so a default becomes a stored choice too.
    /// </summary>
    public static void EquipFromPreferences()
    {
        SetBallTexture(Prefs.GetString(BallKey, "Basic Ball"));
        SetHoleEffect(Prefs.GetString(HoleEffectKey, "Heart"));
        SetHat(Prefs.GetString(HatKey, "None"));
        SetCharacter(Prefs.GetString(CharacterKey, "Flash"));
        SetTrail(Prefs.GetString(TrailKey, "Basic"));
    }

    /// <summary>
    /// Coin, Gem and Chest throw before anything is changed.
    /// </summary>
    public static void Equip(RewardType kind, string name)
    {
        Action<string> equip = kind switch
        {
            RewardType.Ball => SetBallTexture,
            RewardType.Character => SetCharacter,
            RewardType.Trails => SetTrail,
            RewardType.HoleEffect => SetHoleEffect,
            RewardType.Hat => SetHat,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "It cannot be equipped."),
        };
        equip(name);
    }

    /// <summary>Puts the equipped avatar into the menu's header and the profile window.</summary>
    public static void ShowAvatar()
    {
        PlayerWindowManager.Instance?.SetAvatarImage();
        MainMenuManager.Instance?.SetAvatarImage();
    }

    public static void SetBallTexture(string name)
    {
        // This catches both a name that the list lacks and an entry without ball parameters.
        // Either way the previous ball and its stored name stay.
        if (SkinContainer.i.ballMaterials.Find(look => look.name == name)?.ballParameters is not { } ball)
        {
            Log.Info($"There is no ball named {name}");
            return;
        }

        Datacontainer.i.ballMaterial = ball.material!;
        Datacontainer.i.ballMesh = ball.mesh;
        Datacontainer.i.ballStability = ball.ballStability;
        Prefs.SetString(BallKey, name);
    }

    public static void SetTrail(string name)
    {
        // An unknown name gives null here, so no trail is set, yet the name is still stored.
        Datacontainer.i.ballTrail = SkinContainer.i.ballTrails.Find(look => look.name == name)?.gameObject;
        Prefs.SetString(TrailKey, name);
    }

    public static void SetHoleEffect(string name)
    {
        Datacontainer.i.holeEffect = SkinContainer.i.holeEffects.Find(look => look.name == name)?.gameObject;
        Prefs.SetString(HoleEffectKey, name);
    }

    public static void SetHat(string name)
    {
        Datacontainer.i.hat = SkinContainer.i.hats.Find(look => look.name == name)?.gameObject;
        Prefs.SetString(HatKey, name);
    }

    public static void SetCharacter(string name)
    {
        Datacontainer.i.character = SkinContainer.i.avatarIcons.Find(look => look.name == name)?.sprite!;
        Prefs.SetString(CharacterKey, name);
    }
}
