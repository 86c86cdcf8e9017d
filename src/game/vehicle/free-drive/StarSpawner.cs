using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A trigger volume that rides along with the player's car and drops a star now and then at one of the star spots
/// inside it, so that stars turn up wherever one drives. At most three live at once.
/// </summary>
public sealed class StarSpawner : Component
{
    public const string SpotTag = "Star";

    /// <summary>Degrees about the vertical by which the spawner's parent is turned from the car.</summary>
    public const float TurnFromCar = -90;
    const int Slots = 3;

    public Node? target;
    public readonly List<Node> stars = [];
    public required ITemplate<StarObj> starToSpawn;
    public float range = 0.3f;
    public StarObj?[] spawnedStars = [];
    public Node? lastStarSpawner;

    /// <summary>Draws the spot and the offset; the shared one unless a test fixes it.</summary>
    public Rng Random { get; init; } = Rng.Shared;

    protected override void FirstUpdate()
    {
        spawnedStars = new StarObj?[Slots];
        float interval = starRespawnTime;
        Every(interval, SpawnRandomStar, firstAfter: interval);
        Run(FindTarget());
    }

    // The car is spawned by the level controller a frame or more after the scenes wake.
    IEnumerable<Wait> FindTarget()
    {
        VehicleControl? car;
        while ((car = Stage.Find<VehicleControl>()) is null)
            yield return Wait.NextFrame;
        target = car.Node;
    }

    protected override void Update()
    {
        if (target is null || !target.Exists() || Node.Parent is not { } parent)
            return;
        var angles = target.Angles;
        parent.Position = target.Position;
        parent.Angles = angles with { Y = angles.Y + TurnFromCar };
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == SpotTag && !stars.Contains(other.Node))
            stars.Add(other.Node);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == SpotTag)
            stars.Remove(other.Node);
    }

    /// <summary>One attempt: a spot other than the last one, and a free slot, make a star there.</summary>
    public void SpawnRandomStar()
    {
        var i = Random.Range(0, stars.Count);
        if (stars.Count == 0)
            return;
        var spot = stars[i];
        // Drawing the last spot again skips a turn. Among several spots the next star always goes to another; a lone
        // spot is forgotten as well, so that it serves every other turn rather than never again.
        if (spot == lastStarSpawner)
        {
            if (stars.Count == 1)
                lastStarSpawner = null;
            return;
        }
        lastStarSpawner = spot;
        var slot = Array.FindIndex(spawnedStars, star => star is null || !star.Exists());
        if (slot < 0)
            return;
        var at = spot.Position;
        var u = Random.Range(-range, range);
        var v = Random.Range(-range, range);
        spawnedStars[slot] = starToSpawn.Spawn(new(at.X + u, at.Y + 1, at.Z + v), Quaternion.Identity);
    }
}
