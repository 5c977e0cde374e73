namespace Quorvel.Dev;

sealed class RequestPictures : IGallerySet
{
    public string Name => "requests";

    public void Walk(Viewer viewer)
    {
        using var game = GameDriver.AtMenu(viewer.Options);
        game.Do(() => LoadingOverlay.I.SetActive(true));
        game.Wait(0.4f);
        viewer.Look(game, "waiting");

        game.Do(() => LoadingOverlay.I.ShowError(new BackendError(ErrorCode.ConnectionError, ""), _ => { }));
        game.Wait(0.5f);
        viewer.Look(game, "failed");
    }
}
