namespace Quorvel.Desktop;

static class Program
{
    static int Main() => 0;
}
