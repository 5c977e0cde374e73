namespace Quorvel.Protocol;

/// <summary>The cloud store's collections. Those of plays have a folder of files under the same name.</summary>
public static class CloudFolders
{
    /// <summary>The rounds that real players have played.</summary>
    public const string PlayerReplays = "player_replays_1";

    /// <summary>Names and looks, by player id.</summary>
    public const string Profiles = "players";

    /// <summary>The rated catalogue of single plays.</summary>
    public const string RatedPlays = "all_replays_2";

    /// <summary>Where developers upload single plays.</summary>
    public const string UploadedPlays = "all_replays_3";

    /// <summary>Four plays to a file: the opponents of most tours.</summary>
    public const string Packages = "all_new_packages";

    public const string Coupons = "Coupons";
    public const string Configuration = "InitConfig";

    public const int MaxFileBytes = 10_000_000;
}
