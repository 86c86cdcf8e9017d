using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// Owns the special-offer document: chooses the one to hold, fetches and keeps its pictures, waits for its texts,
/// answers which offers are live, opens the offer popup in turn, and gives an offer's rewards once it is bought.
/// </summary>
public sealed partial class SpecialOfferManager : Component
{
    public const string ROOT_FOLDER = "SpecialOffer";
    public const string IMAGE_EXTENSION = ".offer";
    public const string KEY_VERSION_PREFIX = "offer_";
    public const string StarterPackName = "starter_pack";

    public static SpecialOfferManager? Instance;

    /// <summary>Raised when the held document has every picture and its texts.</summary>
    public static event Action? SpecialOfferReady;

    /// <summary>Raised after an offer's rewards have been given.</summary>
    public static event Action? SpecialOfferPurchased;

    public static readonly IReadOnlyDictionary<SpecialOfferDataModel.Reward.RewardType, string> rewardLocalisationKeys =
        new Dictionary<SpecialOfferDataModel.Reward.RewardType, string>
        {
            [SpecialOfferDataModel.Reward.RewardType.BLUEPRINT] = "IAP.BluePrintsReward",
            [SpecialOfferDataModel.Reward.RewardType.COIN] = "Store.AmountCoins.Text",
            [SpecialOfferDataModel.Reward.RewardType.KEY] = "IAP.KeysReward",
        };

    /// <summary>The popup that the shows open, set by the builder.</summary>
    public ITemplate<SpecialOfferPopup>? specialOfferPopup;

    SpecialOfferDataModel? dataModel;
    bool isReady;
    bool hasStorageIssues;
    int offerDispCount;

    /// <summary>The offers' time is the reward clock's, once it has been set: before that it would make every offer live.</summary>
    public static DateTime Now => RewardSystem.instance is { isInitialized: true } clock ? clock.now : Clock.Now;

    public SpecialOfferDataModel? DataModel => dataModel;

    /// <summary>Every picture and the texts of the held document are here.</summary>
    public bool IsReady => isReady;

    /// <summary>An offer popup is open, or about to open.</summary>
    public bool IsOfferTriggered { get; set; }

    /// <summary>The offer with which the next show starts.</summary>
    public int offerIndex
    {
        get => Stored.GetInt("SpecialOfferShowIndex");
        set => Stored.SaveInt("SpecialOfferShowIndex", value);
    }

    static string FolderPath => Path.Combine(App.DataFolder, ROOT_FOLDER);

    protected override void Created()
    {
        Instance = this;
        Node.KeepAcrossLoads();
        try
        {
            Directory.CreateDirectory(FolderPath);
        }
        catch (Exception error) when (error.IsFileError() || error is NotSupportedException)
        {
            hasStorageIssues = true;
            Logger.LogException(new HandledException("Directory creation failed for " + FolderPath, error));
        }
    }

    protected override void FirstUpdate()
    {
        if (hasStorageIssues)
            return;
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += Populate;
        Populate();
    }

    protected override void Destroyed()
    {
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched -= Populate;
        StopWaitingForTexts();
    }

    /// <summary>Takes the stored document when it is new, or the built-in one when there is none.</summary>
    public void Populate()
    {
        if (SpecialOfferDataModel.Read(Z5RGameConstants.Special_Offer_Data) is not { ver: not 0 } delivered)
        {
            dataModel = SpecialOfferDataModel.Read(DEFAULT_DATA);
            return;
        }
        if (dataModel?.ver == delivered.ver)
            return;
        dataModel = delivered;
        offerDispCount = 0;
        if (delivered.is_enabled)
            LoadAssets(delivered);
        else
        {
            // A document that is switched off sells nothing, whatever an earlier one had made ready.
            StopLoading();
            isReady = false;
        }
    }
}
