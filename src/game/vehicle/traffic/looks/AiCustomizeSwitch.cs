namespace Skolvar;

/// <summary>Gives a traffic car a random paint or decal and, as likely as not, each kind of custom part.</summary>
public sealed class AiCustomizeSwitch : AiLooks
{
    public bool turnOnHeadlight = true;
    public Node? defaultSpoiler;
    public Node[] Spoilers = [];
    public Node? defaultRim;
    public Node[] Rims = [];
    public Node? defaultNeon;
    public Node[] Neons = [];

    public void SwitchColor(int n) => Coat(myMaterialNumInOrder, myMaterials, n);

    public void SwitchDecal(int n) => Coat(myDecalMaterialNum, myDecalMaterials, n);

    public void SetSpoiler(int n) => Fit(Spoilers, n, defaultSpoiler);

    public void SetRim(int n) => Fit(Rims, n, defaultRim);

    public void SetNeon(int n) => Fit(Neons, n, defaultNeon);

    protected override void OnEnabled()
    {
        if (Wins(myDecalMaterials, above: 0.7f))
            SwitchDecal(Draw(myDecalMaterials));
        else
            SwitchColor(Draw(myMaterials));
        if (Wins(Spoilers))
            SetSpoiler(Draw(Spoilers));
        if (Wins(Rims))
            SetRim(Draw(Rims));
        if (Wins(Neons))
            SetNeon(Draw(Neons));
        if (turnOnHeadlight)
            LightUpAtNight();
    }

    static bool Wins<T>(T[] entries, float above = 0.5f) => entries is not [] && Rng.Shared.Value() > above;

    // A car comes round many times, and must not collect one spoiler on top of another.
    static void Fit(Node[] parts, int n, Node? standard)
    {
        if (n < 0 || n >= parts.Length)
            return;
        for (var i = 0; i < parts.Length; i++)
            parts[i].Active = i == n;
        standard?.Active = false;
    }
}
