namespace Quorvel.Game;

// The opponents are dressed from the game's own catalogue, and the harder they are, the richer they look.
public sealed partial class Datacontainer
{
    const int DrawRange = 1000;

    // One entry for each opponent, in slot order.
    public List<Template?> enemyHoleEffect = [];
    public List<Template?> enemyTrailEffect = [];
    public List<Reward.BallParameters> enemyBallParameters = [];
    public List<Template?> enemyHatParameters = [];

    public Dictionary<string, Sprite> enemyAvatars = [];

    static List<Reward> Catalogue => PossibleRewardManager.i.possibleRewards;

    Rarity RarestOpponentItem
    {
        get
        {
            int tourBonus = levelFamilyName >= Tour.AZTEK ? 2 : levelFamilyName >= Tour.FANTASY ? 1 : 0;
            int difficulty = Math.Min((int)TourDifficulty.Of(levelFamilyName) + tourBonus, (int)PlayDifficulty.HARD);
            return Rarity.Common + difficulty;
        }
    }

    /// <summary>The avatar of any participant of the match.</summary>
    public Sprite AvatarOf(string name) =>
        name == playerName ? character : enemyAvatars.GetValueOrDefault(name) ?? GetEnemyIcon(name).iconSprite!;

    public void GenerateRandomEnemyHoleEffect() =>
        enemyHoleEffect = ForEachSlot(() => DrawItem(RewardType.HoleEffect).prefab);

    public void GenerateRandomEnemyTrailEffect() =>
        enemyTrailEffect = ForEachSlot(() => DrawItem(RewardType.Trails).prefab);

    public void GenerateRandomEnemyBallMaterial() =>
        enemyBallParameters = ForEachSlot(() => LooksOf(DrawItem(RewardType.Ball)));

    public void GenerateRandomEnemyHats() => enemyHatParameters =
        ForEachSlot(() => Rng.Range(0, DrawRange) >= DrawRange / 2 ? DrawItem(RewardType.Hat).hat : null);

    public void GenerateRandomEnemyAvatars() =>
        enemyAvatars = enemyNames.Distinct().ToDictionary(name => name, name => GetEnemyIcon(name).iconSprite!);

    /// <summary>
    /// One name has one avatar, on every device. It is drawn by a generator of its own: seeding the shared one would
    /// make every later draw of the run follow from an opponent's name.
    /// </summary>
    public Reward GetEnemyIcon(string name)
    {
        var icons = Catalogue.FindAll(item => item.rewardType == RewardType.Character);
        int total = name.Sum(letter => char.IsAscii(letter) ? letter : '?');
        return icons[new Random(total).Next(DrawRange) % icons.Count];
    }

    static List<T> ForEachSlot<T>(Func<T> draw) => [.. Enumerable.Range(0, Standings.Opponents).Select(_ => draw())];

    static Reward.BallParameters LooksOf(Reward ball) => ball.GetField<Reward.BallParameters>()!;

    public void DressOpponents()
    {
        GenerateRandomEnemyHoleEffect();
        GenerateRandomEnemyTrailEffect();
        GenerateRandomEnemyBallMaterial();
        GenerateRandomEnemyHats();
        GenerateRandomEnemyAvatars();
    }

    Reward DrawItem(RewardType kind)
    {
        var candidates = Catalogue.FindAll(item => item.rewardType == kind && item.rarity <= RarestOpponentItem);
        return candidates[Rng.Range(0, DrawRange) % candidates.Count];
    }

    /// <summary>Whatever the profile names that this version of the game does not know stays as it was drawn.</summary>
    public void DressAs(ReplayDataManager.PlayerData profile, int slot)
    {
        static Reward? Item(string name, RewardType kind) =>
            Catalogue.Find(item => item.name == name && item.rewardType == kind);

        string name = enemyNames[slot] = DistinctName(profile.name, slot);
        var avatar = Item(profile.avatar, RewardType.Character) ?? GetEnemyIcon(name);
        enemyAvatars[name] = avatar.iconSprite!;
        if (Item(profile.ball, RewardType.Ball) is { } ball)
            enemyBallParameters[slot] = LooksOf(ball);
        if (Item(profile.trail, RewardType.Trails) is { } trail)
            enemyTrailEffect[slot] = trail.prefab;
        if (Item(profile.holeEffect, RewardType.HoleEffect) is { } effect)
            enemyHoleEffect[slot] = effect.prefab;
        if (Item(profile.hat, RewardType.Hat) is { } headwear)
            enemyHatParameters[slot] = headwear.hat;
    }
}
