using Skolvar.Services;

namespace Skolvar.Playtest;

/// <summary>The local services' switches, as the monkey moves them: offline throughout if asked, failing at random.</summary>
sealed class ServiceSwitches(Rng dice, StepLog steps, MonkeyPlan plan)
{
    // Every service that can be made to fail, and its positions; the first of each works.
    static readonly (string Service, string[] Positions)[] Services =
    [
        ("core", ["ok", "fail"]),
        ("remote", ["ok", "fail"]),
        ("analytics", ["ok", "fail"]),
        ("attribution", ["ok", "fail"]),
        ("crashes", ["ok", "fail"]),
        ("content", ["ok", "slow", "fail"]),
        ("clock", ["ok", "fail"]),
        ("feedback", ["ok", "fail"]),
        ("games", ["ok", "fail"]),
        ("ads", ["ok", "no-fill", "load-fail", "show-fail"]),
        ("purchases", ["ok", "fail"]),
    ];

    public int Moved { get; private set; }

    /// <summary>Before launch: offline if asked, and with failing services, half of them failing from the start.</summary>
    public void AtLaunch()
    {
        if (plan.Offline)
            Set("network", "offline");
        if (!plan.Failing)
            return;
        foreach (var (service, positions) in Services)
            if (dice.Chance(0.5f))
                Set(service, positions[dice.Range(1, positions.Length)]);
    }

    /// <summary>With failing services, one switch moves to any of its positions, working or not.</summary>
    public void Move()
    {
        if (!plan.Failing)
            return;
        var (service, positions) = dice.Pick(Services);
        Set(service, dice.Pick(positions));
    }

    void Set(string service, string position)
    {
        steps.Add($"service {service} {position}");
        Switches.Parse(service, position)(Backend.Switches);
        Moved++;
    }
}
