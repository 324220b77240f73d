namespace Brassline.Game;

/// <summary>The tickets that skip the video for one kind of prize only.</summary>
public enum SkipType { None, Skin, Pet, Piece }

public static class SkipTickets
{
    extension(SkipType type)
    {
        public int Held => type == SkipType.None ? 0 : Store.GetInt(Key(type));

        public void Spend()
        {
            Store.Increment(Key(type), -1);
            EventManager.AdSkipped?.Invoke();
        }
    }

    static string Key(SkipType type) => $"Skip{type}";
}
