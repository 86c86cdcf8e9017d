using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>The loading screen's bar. Three quarters of it run on a timer; the scenes load then, and fill the rest.</summary>
public sealed class LoadingVisualiser : UiComponent
{
    const float startPercentage = 0.75f;
    const float BarSeconds = 3;

    public static LoadingVisualiser? instance;

    public required Label m_loadingText;
    public required Label m_ProgressText;
    public required Slider m_ProgressSlider;

    float loadedTo = startPercentage;
    bool startLoadingAnim = true;
    bool startSceneLoading;
    Tween? bar;

    /// <summary>Raised once for each load, as the screen goes. Subscribers stay until they remove themselves.</summary>
    public static event Action? OnLoadingDone;

    public void UpdateProgressBar(float endValue, float duration)
    {
        bar?.Kill();
        bar = Tween.Between(Node, m_ProgressSlider.Value, endValue, duration, value => m_ProgressSlider.Value = value);

        // A level may pause the game behind this screen, which would then hide the way to resume it.
        if (startSceneLoading)
            bar.InRealTime();
    }

    /// <summary>Takes the screen away without a word, for another load to take over.</summary>
    internal void Dismiss()
    {
        LoadingMultipleScenes.OnScenesLoaded = null;
        Node.Active = false;
        Node.Destroy();
    }

    protected override void Created()
    {
        instance.IfExists()?.Dismiss();
        instance = this;
        Node.KeepAcrossLoads();
        Time.Scale = 1;
    }

    protected override void FirstUpdate()
    {
        UpdateProgressBar(loadedTo, BarSeconds);
        m_loadingText.Show(GlobalLocalisation.GetText(CaptionKey).InCapitals());
    }

    /// <summary>What the bar says is loading, as the card above it names the chapter's levels.</summary>
    static string CaptionKey =>
        Z5RGameConstants.curMode switch
        {
            Z5RGameConstants.ChapterMode.CHALLENGES => "LevelLoading.Challenge.Text",
            Z5RGameConstants.ChapterMode.NIGHT => "LevelLoading.NightDrive.Text",
            Z5RGameConstants.ChapterMode.FREE => "LevelLoading.FreeDrive.Text",
            _ => "LevelLoading.Lesson.Text",
        };

    protected override void Update()
    {
        if (!startLoadingAnim)
            return;
        m_ProgressText.Text = $"{(int)(m_ProgressSlider.Value * 100)}%";
        if (m_ProgressSlider.Value >= startPercentage - 0.02f && !startSceneLoading)
        {
            startSceneLoading = true;
            Run(LoadingMultipleScenes.LoadLevels(failed: Destruct));
            LoadingMultipleScenes.OnScenesLoaded = OnScenesLoaded;
        }
        if (m_ProgressSlider.Value >= 0.99f)
        {
            startLoadingAnim = false;
            UpdateProgressBar(1, BarSeconds);
            Run(Linger());
        }
    }

    void OnScenesLoaded(float fraction)
    {
        loadedTo += (1 - startPercentage) * fraction;
        UpdateProgressBar(loadedTo, BarSeconds);
        Logger.LogErrorFormat("Scenes loaded--> {0}", loadedTo);
        if (loadedTo > 0.99f)
            AssetBundleDownloadManager.ReconnectShaders().RunOn();
    }

    IEnumerable<Wait> Linger()
    {
        yield return Wait.RealSeconds(0.5f);
        Destruct();
    }

    void Destruct()
    {
        Dismiss();
        OnLoadingDone?.Invoke();
    }
}
