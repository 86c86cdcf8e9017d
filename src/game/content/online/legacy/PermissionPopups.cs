using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The older buttons of our terms and privacy policy, which asked for the internet before opening either.</summary>
public sealed class PermissionPopups : Component
{
    public static PermissionPopups? instance;

    protected override void Created() => instance = this;

    public void ShowTermsOfService() => OpenOnline(Links.TermsOfService);

    public void ShowPrivacyPolicy() => OpenOnline(Links.PrivacyPolicy);

    static void OpenOnline(string page)
    {
        if (IsInternetAvailable)
            Links.Open(page);
        else
            ShowNoInternetPopup();
    }
}
