/*
 * Each Show adds a prompt to one shared container, spawning it when none exists, and awaits that
 * prompt's answer. When an answer arrives, answered prompts are trimmed from the end of the list,
 * and the container destroys itself once the list is empty.
 */
namespace Orvo.Sdk.Ads.Dummy;

/// <summary>Stacks the load prompts. It exists, across scene loads, for as long as one of them is unanswered.</summary>
sealed class LoadAdPromptContainer : Component
{
    static LoadAdPromptContainer? instance;

    readonly List<AdLoadPrompt> prompts = [];

    public required SceneObject Stack { get; init; }

    /// <inheritdoc cref="AdLoadPrompt.Run"/>
    public static Task<bool> Show(string adUnitId, string adName, TimeSpan adLoadDuration)
    {
        if (!instance.Exists()) instance = DummyPages.PromptContainer().Spawn().Get<LoadAdPromptContainer>();
        return instance.PromptAdLoad(adUnitId, adName, adLoadDuration);
    }

    protected override void OnCreate() => Object.KeepAcrossLoads();

    async Task<bool> PromptAdLoad(string adUnitId, string adName, TimeSpan loadTime)
    {
        AdLoadPrompt prompt = DummyPages.Prompt().Spawn(Stack).Get<AdLoadPrompt>();
        prompts.Add(prompt);
        bool loaded = await prompt.Run(adUnitId, adName, loadTime);
        RemoveLastInvisiblePrompts();
        return loaded;
    }

    void RemoveLastInvisiblePrompts()
    {
        // Only the tail is trimmed. With prompts A, B and C, answering B removes nothing;
        // answering C then removes C and B, and A keeps the container alive.
        while (prompts is [.., { IsCompleted: true } last])
        {
            prompts.Remove(last);
            last.Object.Destroy();
        }

        if (prompts.Count > 0) return;

        if (instance == this) instance = null;
        Object.Destroy();
    }
}
