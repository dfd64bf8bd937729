namespace Brimlet;

public sealed partial class SOLocalization
{
    /// <summary>The numbers are stored in the player's profile.</summary>
    public enum SupportLanguage
    {
        Undefined = 0,
        English = 1,
        Vietnamese = 2,
        Portuguese = 3,
        French = 4,
        Hindi = 5,
    }
}
