namespace RiviDezuz.Internal.MetaSystems;

/// <summary>For the systems of which one stands at a time: a second one takes its own object away again.</summary>
public static class OnlyOne
{
    /// <summary>True where another one holds the place; this one's object is then gone.</summary>
    public static bool GivesWayTo(this Component self, Component? holder)
    {
        if (!holder.Exists() || holder == self) return false;

        self.Object.Destroy();
        return true;
    }
}
