namespace Quorvel.Game;

/// <summary>
/// For developers: removes chosen plays, each with its document, from one catalogue of the cloud store.
/// </summary>
public sealed class FirebaseDeleter : Component
{
    /// <summary><see cref="Tour.NONE"/> selects everything.</summary>
    public Tour tour;

    /// <summary>Of that tour; with none given, all of them.</summary>
    public int[] levels = [];

    public List<string> savedNames = [];
    public string referenceFolderName = "";

    public Routine GetSelectedPlays() =>
        FirebaseManager.i.DeketeReplayInfoWithContainName(
            tour, levels, referenceFolderName, names => savedNames = names);

    public async Routine DeletePlays()
    {
        foreach (var name in savedNames)
        {
            await FirebaseManager.i.DeleteReplayWithCallbackCoroutine(name, referenceFolderName, (file, document) =>
                Log.Info($"Deleting {name} state - Storage: {file} | firestore: {document}"));
        }
    }
}
