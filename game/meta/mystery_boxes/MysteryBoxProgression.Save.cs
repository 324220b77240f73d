/*
 * Remembers, as JSON under one store key, the slots of placed boxes and of the pieces that came
 * out of them. Placing a box adds a box entry, opening it trades that for a piece entry, and the
 * piece entry follows its piece until it goes onto the weapon.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Brassline.Game;

public sealed partial class MysteryBoxProgression
{
    public sealed class BoxEntry
    {
        public int gridIndex { get; init; }
        /// <summary>
        /// GetOrAddBoxEntry saves before its caller can set this, so the caller must save again.
        /// </summary>
        public int occurence { get; set; } = 1;
    }

    public sealed class PieceEntry
    {
        public int gridIndex { get; set; }
        public int occurence { get; init; }

        /// <summary>Counted from 1.</summary>
        public int level { get; init; }
    }

    /// <summary>Which slots hold boxes, and which hold pieces that came out of one. Every change is stored at once.</summary>
    public sealed class MysteryBoxSave
    {
        const string Key = "MysteryBoxSave";

        /// <summary>
        /// Read from the store once, at first use; from then on this shared copy is what counts.
        /// </summary>
        public static MysteryBoxSave Instance => field ??= Load();

        /// <summary>
        /// Needs no setter: PopulateObject adds to the list that is already there.
        /// </summary>
        public List<BoxEntry> boxes { get; } = [];
        public List<PieceEntry> pieces { get; } = [];

        public void Save()
        {
            string json = JsonConvert.SerializeObject(this);
            Store.SetString(Key, json);
            Log.Info(json);
        }

        public BoxEntry GetOrAddBoxEntry(int gridIndex)
        {
            if (boxes.Find(box => box.gridIndex == gridIndex) is { } found) return found;

            boxes.Add(new BoxEntry { gridIndex = gridIndex });
            Save();
            return boxes[^1];
        }

        public void RemoveBoxEntry(int occurence)
        {
            boxes.RemoveAll(box => box.occurence == occurence);
            Save();
        }

        public void AddPieceEntry(int gridIndex, int occurence, int level)
        {
            pieces.Add(new PieceEntry { gridIndex = gridIndex, occurence = occurence, level = level });
            Save();
        }

        public bool HasPieceEntry(int gridIndex, [NotNullWhen(true)] out PieceEntry? entry) =>
            (entry = pieces.Find(piece => piece.gridIndex == gridIndex)) is not null;

        public void RemovePieceEntry(PieceEntry entry)
        {
            // Compares by reference, so pass the very entry that HasPieceEntry gave.
            pieces.Remove(entry);
            Save();
        }

        /// <summary>Follows a piece from one slot to another. Two gifted pieces that merge keep one entry between them.</summary>
        /// <param name="exchanged">The piece that lay there went the other way.</param>
        public void MovePieceEntries(int from, int to, bool exchanged)
        {
            // Otherwise both lookups would find the same entry, and the merge branch would remove
            // it.
            if (from == to) return;

            // Both are looked up before either moves, or the second search could find the entry
            // just moved.
            HasPieceEntry(from, out PieceEntry? moved);
            HasPieceEntry(to, out PieceEntry? met);
            // From 3 to 7 with an exchange, the entry at 7 goes to 3 and the other to 7. In a
            // merge the entry at 7 is dropped and the one from 3 takes its slot.
            if (met is not null && exchanged) Move(met, from);
            else if (met is not null && moved is not null) pieces.Remove(met);
            // Its save also stores the removal above, which doesn't save by itself.
            if (moved is not null) Move(moved, to);
        }

        static MysteryBoxSave Load()
        {
            string json = Store.GetString(Key, "{}");
            var save = new MysteryBoxSave();
            bool damaged = false;
            // Marking the error as handled lets reading go on past the bad member, and the same
            // assignment notes the damage.
            var skippingBadMembers =
                new JsonSerializerSettings { Error = (_, failure) => damaged = failure.ErrorContext.Handled = true };
            try
            {
                JsonConvert.PopulateObject(json, save, skippingBadMembers);
            }
            catch (JsonException)
            {
                damaged = true;
            }
            // A null in the JSON becomes a null element, on which the searches by slot would
            // throw. The sum makes both lists get cleaned.
            damaged |= save.boxes.RemoveAll(box => box is null) + save.pieces.RemoveAll(piece => piece is null) > 0;
            if (damaged) Log.Warning($"{Key} is damaged: what can be read of \"{json}\" is kept.");
            return save;
        }

        void Move(PieceEntry entry, int to)
        {
            // Logged before the change, while the entry still holds its old slot.
            Log.Info($"Swapped gifted piece from {entry.gridIndex} to {to}");
            entry.gridIndex = to;
            Save();
        }
    }
}
