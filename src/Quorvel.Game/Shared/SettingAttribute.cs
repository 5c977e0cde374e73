namespace Quorvel.Game;

/// <summary>Marks a property that can be given in the settings file, the environment or on the command line.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingAttribute(string help) : Attribute
{
    public string Help => help;
}
