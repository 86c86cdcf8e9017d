/*
 * Reads and writes one stored flag, keeping no copy in memory.
 */
namespace Skolvar;

public static class OnboardingTutorial
{
    public static bool OnboardingTutorialDone
    {
        get => Stored.GetBool("onboardingTutorialDone");
        set => Stored.SaveBool("onboardingTutorialDone", value);
    }
}
