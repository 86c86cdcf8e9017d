namespace Skolvar.Scenes.Town;

/// <summary>
/// The signs and signals of a scene, drawn a district at a time. A level finds the town's posts through
/// <see cref="Near"/>, and may add to them, cover them, replace them or take them down.
/// </summary>
public sealed class Signage(bool isDark) : Component
{
    internal const float SeenFrom = 90;
    const float DistrictSize = 120;

    // The town's own posts and masts are the same records in every scene, so a district that a level leaves as the
    // town has it is drawn with the mesh that an earlier scene built, and only those that levels change are built again.
    static readonly Dictionary<(int, int), (SignPost[] Posts, SignalMast[] Masts, Mesh Mesh)> Built = [];

    readonly Material material = SignModels.NewMaterial(isDark);
    readonly Dictionary<(int, int), District> districts = [];
    readonly Dictionary<string, SignalLamps> signals = [];

    public IReadOnlyDictionary<string, SignalLamps> Signals => signals;
    public IEnumerable<SignPost> Posts => districts.Values.SelectMany(district => district.Standing.Keys);

    /// <summary>The posts within a distance that speak to traffic of a heading, nearest first.</summary>
    public List<SignPost> Near(Vector3 place, float heading, float distance) =>
        [
            .. Posts
                .Where(post => post.SpeaksTo(heading) && Vector3.Distance(post.Foot, place) <= distance)
                .OrderBy(post => Vector3.Distance(post.Foot, place)),
        ];

    public SignPost Add(SignPost post)
    {
        var district = DistrictAt(post.Foot);
        if (district.Standing.ContainsKey(post))
            return post;
        district.Standing[post] = AddPole("Sign post", post.Foot, SignModels.PostRadius);
        district.HasChanged = true;
        return post;
    }

    /// <summary>Puts up the signals of one junction. Whoever runs the junction tells their lamps what to show.</summary>
    public SignalLamps AddSignals(string name, IReadOnlyList<SignalMast> masts)
    {
        foreach (var mast in masts)
        {
            AddPole("Signal mast", mast.Foot, SignalMast.PoleRadius);
            var district = DistrictAt(masts[0].Foot);
            district.Masts.Add(mast);
            district.HasChanged = true;
        }
        return signals[name] = SignalLamps.AddTo(Node.AddChild(name), masts, isDark);
    }

    public void Remove(SignPost post)
    {
        var district = DistrictAt(post.Foot);
        if (!district.Standing.Remove(post, out var pole))
            return;
        pole.Destroy();
        district.HasChanged = true;
    }

    public SignPost Cover(SignPost post) => Exchange(post, post with { IsCovered = true });

    public SignPost Replace(SignPost post, params SignFace[] faces) =>
        Exchange(post, post with { Faces = faces, IsCovered = false });

    protected override void LateUpdate()
    {
        foreach (var district in districts.Values)
            if (district.HasChanged)
                Rebuild(district);
    }

    Node AddPole(string name, Vector3 foot, float radius)
    {
        var pole = Node.AddChild(name, foot);
        pole.Add(new CapsuleCollider(radius, height: 3) { Centre = Vector3.Up });
        return pole;
    }

    SignPost Exchange(SignPost old, SignPost fresh)
    {
        Remove(old);
        return Add(fresh);
    }

    District DistrictAt(Vector3 place)
    {
        var key = ((int)MathF.Floor(place.X / DistrictSize), (int)MathF.Floor(place.Z / DistrictSize));
        return districts.TryGetValue(key, out var found) ? found : districts[key] = new(key, Node.AddChild("Signs"));
    }

    void Rebuild(District district)
    {
        SignPost[] posts = [.. district.Standing.Keys];
        if (
            !Built.TryGetValue(district.Key, out var built)
            || !built.Posts.SequenceEqual(posts)
            || !built.Masts.SequenceEqual(district.Masts)
        )
            Built[district.Key] = built = (posts, [.. district.Masts], Build(posts, district.Masts));
        var mesh = built.Mesh;
        var model = district.Node.Get<Model>() ?? district.Node.Add(new Model(mesh, material));
        (model.Mesh, model.DrawDistance, model.Enabled) = (mesh, SeenFrom, mesh.TriangleCount > 0);
        district.HasChanged = false;
    }

    static Mesh Build(SignPost[] posts, List<SignalMast> masts)
    {
        var builder = SignModels.NewBuilder();
        foreach (var post in posts)
            builder.Post(post);
        foreach (var mast in masts)
            mast.Build(builder);
        return builder.ToMesh();
    }

    sealed class District((int, int) key, Node node)
    {
        public (int, int) Key => key;
        public Node Node => node;

        /// <summary>Each post, and the node of its collider.</summary>
        public Dictionary<SignPost, Node> Standing { get; } = [];

        public List<SignalMast> Masts { get; } = [];
        public bool HasChanged { get; set; }
    }
}
