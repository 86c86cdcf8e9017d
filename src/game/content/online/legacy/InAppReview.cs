namespace Skolvar;

/// <summary>
/// The store's own review sheet, for a button that asks for it: the review is prepared once, and shown once it
/// has been, at most until it has been shown without fault.
/// </summary>
public sealed class InAppReview : Component
{
    public static InAppReview? Instance;

    public bool fetchInProgress;
    public bool launchInProgress;
    public bool requestStatus;
    public bool launchStatus;
    public ReviewManagerAndroid androidReviewManager = null!;
    public Action<bool>? requestCompleted;
    public Action<bool>? launchCompleted;

    protected override void Created()
    {
        if (this.BecomeInstance(ref Instance))
            androidReviewManager = Node.Add<ReviewManagerAndroid>();
    }

    public void FetchRateUsData()
    {
        if (fetchInProgress || requestStatus)
            return;
        fetchInProgress = true;
        androidReviewManager.requestCompleted += Fetched;
        androidReviewManager.RequestReview();
    }

    void Fetched(bool fetched)
    {
        fetchInProgress = false;
        requestStatus = fetched;
        androidReviewManager.requestCompleted -= Fetched;
        requestCompleted?.Invoke(fetched);
    }

    /// <summary>Shows the sheet, after the preparation that is under way if there is one.</summary>
    public void ShowRateUs()
    {
        if (launchInProgress || launchStatus)
            return;
        launchInProgress = true;
        androidReviewManager.launchCompleted += Launched;
        if (fetchInProgress)
            androidReviewManager.requestCompleted += LaunchOnceFetched;
        else
            androidReviewManager.LaunchReview();
    }

    void LaunchOnceFetched(bool fetched)
    {
        androidReviewManager.requestCompleted -= LaunchOnceFetched;
        if (fetched)
            androidReviewManager.LaunchReview();
        else
        {
            androidReviewManager.launchCompleted -= Launched;
            launchInProgress = false;
        }
    }

    void Launched(bool launched)
    {
        launchInProgress = false;
        launchStatus = launched;
        androidReviewManager.launchCompleted -= Launched;
        launchCompleted?.Invoke(launched);
    }
}

/// <summary>Talks to the store's review client: asks it for a review, then shows the review it gave.</summary>
public sealed class ReviewManagerAndroid : Component
{
    public ReviewClient reviewManager = null!;

    /// <summary>What the last request that succeeded gave; a launch uses it up.</summary>
    public ReviewClient.Review? reviewInfo;

    public bool requestStatus;
    public bool launchStatus;
    public Action<bool>? requestCompleted;
    public Action<bool>? launchCompleted;

    // Its routines stop with it, as every component's do.
    protected override void Created() => reviewManager = new();

    public void RequestReview()
    {
        requestStatus = false;
        Run(Request());
    }

    public void LaunchReview()
    {
        launchStatus = false;
        Run(Launch());
    }

    IEnumerable<Wait> Request()
    {
        var asked = reviewManager.RequestReviewFlow();
        yield return Wait.For(asked);
        reviewInfo = asked.Result;
        requestStatus = reviewInfo is not null;
        requestCompleted?.Invoke(requestStatus);
    }

    IEnumerable<Wait> Launch()
    {
        var shown = reviewManager.LaunchReviewFlow(reviewInfo);
        yield return Wait.For(shown);
        reviewInfo = null;
        launchStatus = shown.Result;
        launchCompleted?.Invoke(launchStatus);
    }
}

/// <summary>
/// The store's review client. This computer has no store, so the review is our own page of the game, and it can
/// be asked for only online.
/// </summary>
public sealed class ReviewClient
{
    public sealed record Review;

    /// <summary>A review to show; null when the store could not be asked.</summary>
    public async Task<Review?> RequestReviewFlow()
    {
        await Wait.NextFrame;
        return Z5RGameConstants.IsInternetAvailable ? new Review() : null;
    }

    /// <summary>Shows a review that was given; false, showing nothing, for none.</summary>
    public async Task<bool> LaunchReviewFlow(Review? review)
    {
        await Wait.NextFrame;
        if (review is null)
            return false;
        Z5RGameConstants.OpenRatingPage();
        return true;
    }
}
