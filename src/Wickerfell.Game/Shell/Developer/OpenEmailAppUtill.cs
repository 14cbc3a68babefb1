using Wickerfell.Platform;

namespace Wickerfell.Game.Shell.Developer;

public static class OpenEmailAppUtill
{
    /// <summary>Opens the player's mail program on a message that is ready to send.</summary>
    public static void OpenEmailApp(string emailBody, string emailAddress, string subjectMail) =>
        LocalPlatform.Current.Opener.Open(
            $"mailto:{emailAddress}?subject={Uri.EscapeDataString(subjectMail)}&body={Uri.EscapeDataString(emailBody)}");
}
