namespace Brassline.Game;

/// <summary>The stored board: one character for each slot, which is a piece's level plus one, or a mark.</summary>
public static class BoardString
{
    public const string Key = "ChestLevelString";
    public const int Slots = 9;
    public const char Empty = '0', Box = 'M';

    const char LowestPiece = '1';
    const string FirstBoard = "100000000";

    /// <summary>Always one valid character for each slot. Of a damaged string, whatever can be read is kept.</summary>
    public static string Read()
    {
        string stored = Store.GetString(Key, FirstBoard);
        string kept = string.Concat(stored.PadRight(Slots).Take(Slots).Select(c => c == Box || char.IsAsciiDigit(c) ? c : Empty));
        if (kept != stored) Log.Warning($"{Key} is damaged: \"{stored}\" is read as \"{kept}\".");
        return kept;
    }

    public static void Write(IEnumerable<SpawnController> slots)
    {
        string board = string.Concat(slots.Select(slot => slot.CurrentElement switch
        {
            Chest piece => (char)(LowestPiece + piece.CurrentLevel),
            MysteryBox => Box,
            _ => Empty,
        }));
        Store.SetString(Key, board);
        Log.Info(board);
    }

    public static int LevelOf(char piece) => piece - LowestPiece;
}
