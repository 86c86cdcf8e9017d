namespace Skolvar.Scenes.Town;

/// <summary>
/// The sign posts of a scene, drawn a district at a time. A level finds the town's through <see cref="Near"/>, and
/// may add to them, cover them, replace them or take them down.
/// </summary>
/// <param name="material">See <see cref="SignModels.NewMaterial"/>.</param>
public sealed class Signage(Material material) : Component
{
    const float DistrictSize = 120;
    const float SeenFrom = 130;

    readonly Dictionary<(int, int), District> districts = [];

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
        var district = DistrictOf(post);
        if (district.Standing.ContainsKey(post))
            return post;
        var pole = district.Node.AddChild("Sign post", post.Foot);
        pole.Add(new CapsuleCollider(SignModels.PostRadius, height: 3) { Centre = Vector3.Up });
        district.Standing[post] = pole;
        district.HasChanged = true;
        return post;
    }

    public void Remove(SignPost post)
    {
        var district = DistrictOf(post);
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

    SignPost Exchange(SignPost old, SignPost fresh)
    {
        Remove(old);
        return Add(fresh);
    }

    District DistrictOf(SignPost post)
    {
        var key = ((int)MathF.Floor(post.Foot.X / DistrictSize), (int)MathF.Floor(post.Foot.Z / DistrictSize));
        return districts.TryGetValue(key, out var found) ? found : districts[key] = new(Node.AddChild("Signs"));
    }

    void Rebuild(District district)
    {
        var builder = SignModels.NewBuilder();
        foreach (var post in district.Standing.Keys)
            builder.Post(post);
        var mesh = builder.ToMesh();
        var model = district.Node.Get<Model>() ?? district.Node.Add(new Model(mesh, material));
        (model.Mesh, model.DrawDistance, model.Enabled) = (mesh, SeenFrom, mesh.TriangleCount > 0);
        district.HasChanged = false;
    }

    sealed class District(Node node)
    {
        public Node Node => node;

        /// <summary>Each post, and the node of its collider.</summary>
        public Dictionary<SignPost, Node> Standing { get; } = [];

        public bool HasChanged { get; set; }
    }
}
