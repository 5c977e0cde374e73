namespace Quorvel.Content;

public sealed class Logo
{
    public static readonly Sprite AppIcon = new("splash/app_icon");
}
