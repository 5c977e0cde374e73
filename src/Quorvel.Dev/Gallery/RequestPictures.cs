/*
 * Brings up the request overlay on the home screen, first waiting and then with each failure, by
 * calling it directly, so no request has to fail.
 */
namespace Quorvel.Dev;

sealed class RequestPictures : IGallerySet
{
    static readonly (string Name, ErrorCode Code)[] Failures =
    [
        ("unreachable", ErrorCode.ConnectionError),
        ("server-trouble", ErrorCode.InternalServerError),
        ("coupon-refused", ErrorCode.CouponRefused),
        ("refused", ErrorCode.NotAuthorized),
    ];

    public string Name => "requests";

    public void Walk(Viewer viewer)
    {
        using var game = GameDriver.AtMenu(viewer.Options);
        game.Wait(4);
        game.Do(() => LoadingOverlay.I.SetActive(true));
        game.Wait(0.4f);
        viewer.Look(game, "waiting");

        foreach (var (name, code) in Failures)
        {
            // Each error replaces the one before without being dismissed. The callback does
            // nothing, as no request waits for the answer.
            game.Do(() => LoadingOverlay.I.ShowError(new BackendError(code, ""), _ => { }));
            game.Wait(0.5f);
            viewer.Look(game, name);
        }
    }
}
