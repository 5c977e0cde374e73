/*
 * Lists the collections that a client can name, and gives each its table and typed fields. Named
 * turns a client's text into one of these shared instances; Collection and Field then build SQL
 * and check values from it, so a change here changes both what is accepted and which columns are
 * used. Documents compares the instance that it gets with the public fields to apply the rules of
 * one collection.
 */
using static Quorvel.Backend.FieldType;

namespace Quorvel.Backend;

/// <summary>The cloud store's collections and their fields. The tables are made in <see cref="Schema"/>.</summary>
static class Collections
{
    public static readonly Collection PlayerReplays = new(
        CloudFolders.PlayerReplays, "player_replays",
        new("level", Text), new("shots", Integer), new("club", Text), new("player", Text),
        new("save_time", Timestamp), new("version", Integer))
    { HasFiles = true };

    public static readonly Collection Profiles = new(
        CloudFolders.Profiles, "profiles",
        new("name", Text), new("avatar", Text), new("ball", Text), new("trail", Text), new("hole_effect", Text),
        new("hat", Text), new("profile_picture", Text), new("show_profile_picture", Flag));

    public static readonly Collection Packages = new(
        CloudFolders.Packages, "packages",
        new("levelName", Text), new("savedName", Text), new("playDifficulty", Integer), new("size", Integer))
    { HasFiles = true };

    public static readonly Collection Coupons = new(
        CloudFolders.Coupons, "coupons",
        new("couponName", Text), new("coins", Integer), new("gems", Integer), new("useCount", Integer),
        new("infinite", Flag), new("setLevel", Integer), new("itemNames", Texts));

    /// <summary>
    /// Has to stay below the four fields that it lists: static fields are set in the order of the
    /// text, and one declared later would still be null here.
    /// </summary>
    static readonly Collection[] All =
    [
        PlayerReplays,
        Profiles,
        Packages,
        Coupons,
        SinglePlays(CloudFolders.RatedPlays, "rated_plays", randomIndex: Integer),
        SinglePlays(CloudFolders.UploadedPlays, "uploaded_plays", randomIndex: Number),
        new(CloudFolders.Configuration, "configuration", new("appVersion", Text), new("isConsoleEnabled", Flag)),
    ];

    public static Collection Named(string name) => Array.Find(All, collection => collection.Name == name)
        ?? throw new BackendException(ErrorCode.NotFound, "There is no such collection or folder.");

    /// <summary>
    /// Both collections of this shape have the same field names but differ in the type of
    /// randomIndex: 0.5 can be written to a Number, while an Integer refuses it.
    /// </summary>
    static Collection SinglePlays(string name, string table, FieldType randomIndex) => new(
        name, table,
        new("levelName", Text), new("savedName", Text), new("size", Integer), new("moves", Integer),
        new("playTime", Number), new("randomIndex", randomIndex))
    { HasFiles = true };
}
