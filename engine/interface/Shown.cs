namespace Brassline.Engine;

/// <summary>A component on a canvas, with all that it inherits from the groups and masks around it.</summary>
/// <param name="Canvas">The root canvas.</param>
/// <param name="Clip">The part of the screen that masks leave it.</param>
public readonly record struct Shown(
    Component Component, Rect Rect, Canvas Canvas, Area Clip, float Alpha, bool Greyed, bool Interactable, bool BlocksPresses)
{
    /// <summary>Replaces the list's contents with every live component that has a rectangle, back to front.</summary>
    public static void Collect(List<Shown> into)
    {
        into.Clear();
        foreach (Canvas canvas in Canvas.Sorted)
        {
            Canvas root = canvas.Root;
            if (!root.IsLive) continue;

            var open = new Shown(root, root.Object.Rect, root, Area.WholeScreen, 1, false, true, true);
            open.Through(canvas.Object.Parent).Visit(canvas.Object, into);
        }
    }

    Shown Through(SceneObject? ancestor) => ancestor is null ? this : Through(ancestor.Parent).Under(ancestor);

    Shown Under(SceneObject holder)
    {
        Shown inner = this;
        if (holder.TryGet(out Group? group) && group.Enabled)
        {
            inner = this with
            {
                Alpha = Alpha * group.Alpha,
                Greyed = Greyed || group.Greyed,
                Interactable = Interactable && group.Interactable,
                BlocksPresses = BlocksPresses && group.BlocksPresses,
            };
        }
        return holder.TryGet(out Mask? mask) && mask.Enabled ? inner with { Clip = Clip.Within(holder.Rect.OnScreen) } : inner;
    }

    void Visit(SceneObject holder, List<Shown> into)
    {
        Shown inner = Under(holder);
        if (holder.TryGet(out Rect? rect))
        {
            for (int i = 0; i < holder.Components.Count; i++)
            {
                if (holder.Components[i] is { IsLive: true } component and not Engine.Rect)
                    into.Add(inner with { Component = component, Rect = rect });
            }
        }

        for (int i = 0; i < holder.Children.Count; i++)
        {
            SceneObject child = holder.Children[i];
            if (child.Active && !child.Has<Canvas>()) inner.Visit(child, into);
        }
    }
}
