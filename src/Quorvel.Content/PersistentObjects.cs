/*
 * Assembles the tree of long-lived managers and the data they start from. Build sets up
 * translation first, then makes a node for each service, some filled in here and others by Build
 * methods of their own. Data supplies the container at the head of the tree with the default club,
 * ball, trail, hole effect and character, plus the tables of consumables and levels.
 */
namespace Quorvel.Content;

/// <summary>
/// The managers that live from the first frame to the last. They wake, and then start, in this order.
/// </summary>
public static class PersistentObjects
{
    public static Node Build()
    {
        // Screens are translated as they are built, which is before their scene's loading manager wakes.
        LocalizationManager.i.init(Device.Language);
        // A function, not a finished string, so the text is translated when the warning is asked
        // for and not once here.
        TextField.UnshownLetterWarning = () => LString.LETTER_NOT_SHOWN.Translated();

        // Children are added in the order written, so moving an entry changes when it wakes. The
        // last entry is null when ShowMemory is off.
        return new Node("Managers")
        {
            new Node("Datacontainer") { Data() },
            OnlineServices.Build(),
            RequestOverlay.Build(),
            new Node("Catalogue") { new PossibleRewardManager { possibleRewards = RewardCatalogue.Build() } },
            new Node("SkinContainer") { new SkinContainer() },
            new Node("ItemsManager")
            {
                new ItemsManager { password = App.Current.FindService<ItemsKey>()?.Text ?? "" },
            },
            new Node("ScoreManager") { new ScoreManager() },
            new Node("Clubs") { Clubs.Tables() },

            new Node("AudioManager") { new AudioManager { sounds = SoundList.All() } },

            new Node("CustomAnalytics") { new CustomAnalytics() },
            new Node("Notifications") { new Notifications() },
            new Node("Ads") { new AddInitializer() },
            new Node("IAPManager") { new IAPManager(), new PFReceiptValidation() },
            Toast.Build(),
            SceneCurtain.Fader(),
            new Node("Console") { new DebugConsole { screen = ConsoleScreen.Build } },
            DeveloperSwitches.Current.ShowMemory ? MemoryDisplay.Build() : null,
        };
    }

    static Datacontainer Data() => new()
    {
        club = Clubs.Standard(),
        consumables = Consumables.All(),
        ballMaterial = BallLooks.Of(BallLooks.Default).Material,
        ballMesh = BallLooks.Of(BallLooks.Default).Mesh,
        ballStability = RewardCatalogue.StabilityOf(Rarity.Common),
        ballTrail = TrailLooks.Of(TrailLooks.Default),
        holeEffect = HoleEffectLooks.Of(HoleEffectLooks.Default),
        character = RewardCatalogue.AvatarOf("Flash"),
        levelDictionary = Tours.Dictionary(),
    };
}
