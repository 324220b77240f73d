namespace Brassline.Game;

/// <summary>Shows the next of its hints each time it appears, once the player knows the basics.</summary>
public sealed class HintUi : Component
{
    const string LastHintKey = "LastHint";
    const int LastLevelWithoutHints = 5;

    public required IReadOnlyList<SceneObject> hintMessages { get; init; }

    protected override void OnEnable()
    {
        if (GameManager.Level > LastLevelWithoutHints) ShowHint();
        else Object.Active = false;
    }

    void ShowHint()
    {
        int shown = Store.GetInt(LastHintKey);
        for (int i = 0; i < hintMessages.Count; i++) hintMessages[i].Active = i == shown;
        Store.SetInt(LastHintKey, shown >= 0 && shown < hintMessages.Count - 1 ? shown + 1 : 0);
    }
}
