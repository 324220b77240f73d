/*
 * Plays one weapon after another through the session's script commands and yields a Stage for
 * each. The sequence is lazy, so a stage is played only when the caller asks for it. `played` runs
 * on across stages, and a stage that isn't won ends the sequence.
 */
using Newtonsoft.Json.Linq;

namespace Brassline.CampaignBenchmark;

/// <summary>The bot on its way from weapon to weapon, watching no video.</summary>
sealed class CampaignRun(Session session, CampaignOptions options)
{
    /// <summary>
    /// Level 141 wraps to 11 + 130 % 130 = 11; level 5 stays 11 + (-6) % 130 = 5, because the
    /// remainder keeps its sign.
    /// </summary>
    const int FirstReplayedDocument = 11, ReplayedDocuments = 130;

    static readonly int[] Plan =
        [.. JObject.Parse(BuiltInDocuments.Progression)["weapons"]!.Select(weapon => (int)weapon["playCountToUnlockWeapon"]!)];

    int played;

    public IEnumerable<Stage> Stages()
    {
        session.Bot.Steers = options.Steers;
        if (options.From > 0) StartWith(options.From);
        else session.Do("start");

        for (int weapon = options.From; weapon < options.To && played != options.Plays; weapon++)
        {
            Stage stage = PlayStage(weapon);
            yield return stage;
            if (!stage.IsWon) yield break;
        }
    }

    void StartWith(int weapon)
    {
        int level = Plan.Take(weapon).Sum();
        session.Do(
            "set FirstStarted 1", "set Tutorial1Started 1", $"set Level {level}", $"set MaxWeapon {weapon}",
            $"set CurrentWeapon {weapon}", "start");

        // A start takes the last twenty documents for a finished round, so the document is chosen afterwards.
        GameManager.LevelDataIndex = FirstReplayedDocument + (level - FirstReplayedDocument) % ReplayedDocuments;
        GameManager.Instance.LoadLevel();
    }

    Stage PlayStage(int weapon)
    {
        List<Play> plays = [];
        // A limit from the options counts the whole run; otherwise, after 8 plays, a plan of 5
        // ends the stage at 18.
        int end = options.Plays ?? played + 2 * Plan[weapon];
        for (; GameManager.MaxWeaponReached == weapon && played < end; played++) plays.Add(PlayLevel());
        return new Stage(weapon, Plan[weapon], plays, IsWon: GameManager.MaxWeaponReached > weapon);
    }

    Play PlayLevel()
    {
        Play? play = null;
        session.Bot.RunEnded += Note;
        session.Do("levels 1");
        // Each play adds its own handler, which writes to that call's local, so it must come off
        // again.
        session.Bot.RunEnded -= Note;
        if (options.PrintsEveryPlay) Console.Error.WriteLine(play);
        return play!;

        void Note(PlayerController runner) => play = Play.Of(runner);
    }
}
