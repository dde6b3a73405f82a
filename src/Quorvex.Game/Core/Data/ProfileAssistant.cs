/*
 * Fills CurrentUser.main from the device in Awake, and through ClearData removes the stored
 * profile and puts a new user in its place; main gives the instance constructed last.
 */
namespace Quorvex.Game.Core;

/// <summary>Reads the stored profile when the boot scene is made.</summary>
public sealed class ProfileAssistant : Node
{
    private static readonly PerLaunch<ProfileAssistant> latest = new();

    public ProfileAssistant() => latest.Value = this;

    public static ProfileAssistant main => latest.Value;

    public void ClearData()
    {
        UserUtils.RemoveProfileFromDevice();
        CurrentUser.main = new CurrentUser();
    }

    protected override void Awake() => CurrentUser.main = UserUtils.ReadProfileFromDevice();
}
