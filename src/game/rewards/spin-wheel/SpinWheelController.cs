using Skolvar.Engine.UI;
using Skolvar.Z5R.Item.Data;
using Skolvar.Z5R.Reward;
using Skolvar.Z5R.Reward.Brain;
using Skolvar.Z5R.Reward.Data;

namespace Skolvar.Z5R.SpinWheel;

/// <summary>
/// A wheel of reward sectors. A spin picks its reward first, then turns the wheel along the speed curve until that
/// sector stands under the pointer, where sector 0 stood before the spin. It knows no prices, clocks or wallets.
/// </summary>
public sealed class SpinWheelController : Component, IRewardFeature
{
    public const string featureName = "SpinWheel";

    /// <summary>Raised for every wheel when a spin has stopped.</summary>
    public static event Action<bool>? WheelRewardEvent;

    public ItemConfigSO? itemConfig;
    public RewardCollectionSO? rewardCollection;
    public int spinCount = 3;

    /// <summary>Degrees per second at a speed factor of 1.</summary>
    public int speed = 216;

    /// <summary>The speed factor by the share of the turn done; it must stay above 0 from 0 to 1.</summary>
    // It gathers speed for a moment, runs, and then slows for the last sixth, where the player holds their breath.
    public Curve speedCurve = new((0, 0.5f), (0.08f, 1), (0.5f, 0.8f), (0.85f, 0.3f), (1, 0.04f))
    {
        Easing = Ease.Linear,
    };
    public bool isClockwise;
    public Button? spinButton;
    public Sound? spinSFX,
        winSFX;

    IRewardBrain rewardBrain = new RewardBrainWeighted();
    AudioSource? audioSource;
    readonly List<Sector> sectors = [];
    bool canReset;
    bool spinEnabled;

    public event Action? OnSpinStartedEvent;
    public event Action<string, RewardData>? OnRewardSelectedEvent;

    public string FeatureName => featureName;
    public IReadOnlyList<Sector> Sectors => sectors;
    public int sectorAngle { get; private set; }
    public float currentRotation { get; private set; }
    public float targetRotation { get; private set; }
    public int rewardIndex { get; private set; }
    public RewardData? giftedReward { get; private set; }

    /// <summary>The turning part's angle in degrees, against the clock; none when reset.</summary>
    public float WheelAngle { get; private set; }

    /// <summary>Whether the wheel has been built and can be shown.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether a won sector is on show, with its effects.</summary>
    public bool IsShowingWin { get; private set; }
    public bool IsSpinning => targetRotation > 0;
    public bool SpinEnabled => spinEnabled;

    public void Init(IRewardBrain brain) => rewardBrain = brain;

    public void CreateWheelWithData(RewardCollectionSO collection)
    {
        rewardCollection = collection;
        CreateWheel();
    }

    public void Lock()
    {
        if (!spinEnabled)
            return;
        spinEnabled = false;
        if (spinButton is not null)
            spinButton.Clicked -= Spin;
    }

    public void Unlock()
    {
        if (spinEnabled)
            return;
        spinEnabled = true;
        if (spinButton is not null)
            spinButton.Clicked += Spin;
        Reset();
    }

    /// <summary>Spins at once, for a spin that was paid and needs no tap.</summary>
    public void Collect()
    {
        if (spinEnabled)
            Spin();
    }

    public void Spin()
    {
        // A wheel without sectors has nothing to stop on.
        if (rewardCollection is not { Rewards.Length: > 0 } collection || IsSpinning)
            return;
        if (spinSFX is not null)
            audioSource?.PlayOnce(spinSFX);
        rewardIndex = rewardBrain.ChooseReward(collection.Rewards);
        giftedReward = collection.Rewards[rewardIndex];
        targetRotation = GetDegreesToSpin(rewardIndex);
        Lock();
        canReset = true;
        OnSpinStartedEvent?.Invoke();
    }

    public void Reset()
    {
        if (!canReset)
            return;
        canReset = false;
        currentRotation = targetRotation = 0;
        WheelAngle = 0;
        IsShowingWin = false;
        if (rewardIndex < sectors.Count)
            sectors[rewardIndex].Reset();
    }

    public Sprite? GetRewardIcon() =>
        giftedReward is { } reward ? itemConfig?.GetIcon(reward.ItemId, reward.IconId) : null;

    public int GetRewardCount() => giftedReward?.Count ?? 0;

    public int GetReardItemId() => giftedReward?.ItemId ?? 0;

    /// <summary>How far to turn so that sector <paramref name="index"/> comes to where sector 0 stood.</summary>
    public float GetDegreesToSpin(int index)
    {
        var n = rewardCollection?.Rewards.Length ?? 0;
        var offset = (isClockwise ? n - index : index) * sectorAngle;
        return offset + 360 * (offset >= 180 ? spinCount - 1 : spinCount);
    }

    /// <summary>The sector whose wedge the pointer, where sector 0 was built, now points into.</summary>
    public int SectorUnderPointer()
    {
        if (sectors.Count == 0)
            return -1;
        // The pointer's direction on the unturned wheel, measured with the clock from sector 0's centre.
        var pointer = ((WheelAngle % 360) + 360 + sectorAngle / 2f) % 360;
        return Math.Min((int)(pointer / sectorAngle), sectors.Count - 1);
    }

    protected override void Created()
    {
        if (rewardCollection is not null)
            CreateWheel();
        audioSource = Node.Get<AudioSource>() ?? Node.Add<AudioSource>();
    }

    protected override void Update()
    {
        if (IsSpinning)
            Turn(Time.RealDelta);
    }

    /// <summary>One step of the turn, by real time, so that the wheel turns while the game is paused.</summary>
    public void Turn(float seconds)
    {
        if (!IsSpinning)
            return;
        var factor = speedCurve.At(MathF.Abs(currentRotation / targetRotation));
        var step = seconds * factor * speed;
        currentRotation += step;
        WheelAngle += isClockwise ? -step : step;
        if (targetRotation - currentRotation > 0.05f)
            return;

        currentRotation = targetRotation = 0;
        sectors[rewardIndex].Select();
        if (winSFX is not null)
            audioSource?.PlayOnce(winSFX);
        IsShowingWin = true;
        OnRewardSelectedEvent?.Invoke(featureName, giftedReward!);
        WheelRewardEvent?.Invoke(true);
    }

    void CreateWheel()
    {
        var rewards = rewardCollection!.Rewards;
        sectorAngle = rewards.Length == 0 ? 0 : 360 / rewards.Length;
        for (var i = 0; i < rewards.Length; i++)
        {
            var sector = new Sector { Direction = -i * sectorAngle };
            sector.SetSize(sectorAngle);
            sector.SetIcon(itemConfig?.GetIcon(rewards[i].ItemId, rewards[i].IconId));
            sector.SetCount(rewards[i].Count);
            sectors.Add(sector);
        }
        IsShown = true;
    }
}

/// <summary>One wedge of the wheel, with the icon and count of its reward.</summary>
public sealed class Sector
{
    public static readonly Colour normalColor = new(121 / 255f, 231 / 255f, 126 / 255f);
    public static readonly Colour selectedColor = new(121 / 255f, 205 / 255f, 231 / 255f);

    public Colour Color { get; private set; } = normalColor;

    /// <summary>The direction the sector was created at, in degrees against the clock.</summary>
    public float Direction { get; init; }

    /// <summary>The share of a circle that the wedge fills.</summary>
    public float FillAmount { get; private set; }

    /// <summary>The wedge's turn about its direction, so that it is centred there.</summary>
    public float Rotation { get; private set; }

    /// <summary>The icon's turn back, so that it stands upright on the sector's direction.</summary>
    public float ContainerRotation { get; private set; }
    public Sprite? Icon { get; private set; }
    public string CountText { get; private set; } = "";

    public void Reset() => Color = normalColor;

    public void Select() => Color = selectedColor;

    public void SetSize(int degrees)
    {
        FillAmount = degrees * 0.00277f;
        Rotation = -degrees / 2f;
        ContainerRotation = degrees / 2f;
    }

    public void SetIcon(Sprite? icon) => Icon = icon;

    public void SetCount(int count) => CountText = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
