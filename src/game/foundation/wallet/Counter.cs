namespace Skolvar;

/// <summary>A stored amount that neither goes below 0 nor overflows.</summary>
sealed class Counter(string key)
{
    public int Value
    {
        get => Stored.GetInt(key);
        set => Stored.SaveInt(key, Math.Max(0, value));
    }

    public void Change(int amount) => Value = (int)Math.Clamp((long)Value + amount, 0, int.MaxValue);
}
