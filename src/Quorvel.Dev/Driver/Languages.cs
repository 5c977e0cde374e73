namespace Quorvel.Dev;

static class Languages
{
    /// <summary>"ru" gives "Russian"; anything else is taken to be a name already.</summary>
    public static string NameOf(string nameOrCode) =>
        LocalizationManager.systemLanguages.FirstOrDefault(entry => entry.Value == nameOrCode).Key ?? nameOrCode;
}
