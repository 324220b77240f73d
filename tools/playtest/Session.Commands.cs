/*
 * Carries out the lines of a script inside the game's process. Do parses each line and gives it to
 * Play, which handles what can be done with the game stopped and leaves the other commands to
 * PlayRunning, which demands a running game. Commands read their own words from the line as they
 * go, and Do then checks that none are left. A condition that does not hold is thrown as a
 * ScriptException, to which Do adds a description of the screen if the game runs.
 */
using System.Globalization;
using Brassline.Game;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brassline.Playtest;

// The words of a script; docs/playtest.md describes them.
public sealed partial class Session
{
    /// <summary>Plays lines of a script.</summary>
    /// <exception cref="ScriptException">A line did not hold.</exception>
    public void Do(params string[] lines)
    {
        foreach (string text in lines)
        {
            // Only the kinds of failure named in the filter count as a failed line; any other
            // exception passes through unchanged.
            try
            {
                var line = new ScriptLine(text);
                Play(line);
                // Only the command knows how many words it takes, so a surplus word is found after
                // the command has had its effect.
                line.End();
                CheckErrors();
            }
            catch (Exception failure)
                when (failure is ScriptException or LaunchException or IOException or UnauthorizedAccessException)
            {
                string screen = IsRunning ? $"\n{Sight.Describe().ToString(Formatting.None)}" : "";
                throw new ScriptException(failure.Message + screen);
            }
        }
    }

    static void Print(JObject report) => Console.WriteLine(report.ToString(Formatting.None));

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new ScriptException(otherwise);
    }

    static void Set(string key, JToken value)
    {
        // Json.NET reads whole numbers as long, so 3000000000 fails the range check and ends in
        // the default, as do true, arrays and objects. A JSON null removes the key.
        switch (value)
        {
            case JValue { Value: long whole and >= int.MinValue and <= int.MaxValue }: Store.SetInt(key, (int)whole); break;
            case JValue { Value: double real }: Store.SetFloat(key, (float)real); break;
            case JValue { Value: string text }: Store.SetString(key, text); break;
            case JValue { Value: null }: Store.Delete(key); break;
            default: throw new ScriptException("The store holds whole numbers, floats and strings.");
        }
    }

    static void Expect(string key, JToken expected)
    {
        object? held = Store.Snapshot().GetValueOrDefault(key);
        // Kinds must match as well as values: a held int 1 does not equal 1.0. The expected double
        // is narrowed as Set narrows it, so a stored 0.1 equals 0.1 again. A missing key is null
        // on the left, but an array or object also gives null on the right, hence the question
        // about the type.
        bool equal = (held, (expected as JValue)?.Value) switch
        {
            (null, null) => expected.Type == JTokenType.Null,
            (int a, long b) => a == b,
            (float a, double b) => a == (float)b,
            (string a, string b) => a == b,
            _ => false,
        };
        Require(equal, $"{key} holds {JsonConvert.SerializeObject(held)}.");
    }

    /// <summary>
    /// Leaves out the code files at every depth. Copying does not overwrite, so a file already in
    /// the target makes it throw; the callers here copy only when the target folder does not exist.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        string[] code = [".dll", ".pdb", ".so"];
        foreach (string file in Directory.GetFiles(from).Where(file => !code.Contains(Path.GetExtension(file))))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from)) CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    void Play(ScriptLine line)
    {
        switch (line.Command)
        {
            case "": break;
            // Must stand before the cases below, which would otherwise change the store or the
            // files under a running game. The condition applies to all five words.
            case "set" or "remote" or "catalog" or "delete" or "level" when IsRunning:
                throw new ScriptException($"{line.Command} needs the game stopped.");
            // Arguments are evaluated from left to right, so the key is read before Value takes
            // the rest of the line.
            case "set": WithStore(() => Set(line.Text(), line.Value())); break;
            case "remote": SdkFiles.PutRemote(Profile, line.Text(), line.Value()); break;
            case "catalog": ReplaceCatalogDocument(line.Text(), line.Value()); break;
            case "delete": DeleteFromProfile(line.Text()); break;
            case "level": ReplaceLevelDocument((int)line.Number(), line.Value()); break;
            case "clock": SetClock(line.Word()); break;
            case "language": systemLanguage = line.Word(); break;
            case "network": Application.IsReachable = online = line.Switch(); break;
            case "allow-error": allowedErrors.Add(line.Text()); break;
            case "watch-overlaps": overlaps = new Overlaps(); break;
            case "expect": WithStore(() => Expect(line.Text(), line.Value())); break;
            case "keys": WithStore(() => Print(new JObject { ["keys"] = JObject.FromObject(Store.Snapshot()) })); break;
            // With the game stopped no frames run, so only the clock moves, and a negative number
            // counts as zero. With the game running, wait falls through to PlayRunning.
            case "wait" when !IsRunning: Clock.Advance(TimeSpan.FromSeconds(Math.Max(line.Number(), 0))); break;
            case "start": Start(); break;
            case "launch": Launch(); break;
            default: PlayRunning(line); break;
        }
    }

    void PlayRunning(ScriptLine line)
    {
        // The switch only chooses; the lambdas read their words when called, after the check
        // below. An unknown command is therefore reported as such even with the game stopped. The
        // monkey's seed includes the frame count, so two of them at different frames of one script
        // act differently.
        Action command = line.Command switch
        {
            "quit" => Close,
            "wait" => () => Wait(line.Number()),
            "until" => () => Await(line.Target()),
            "tap" => () => Hand.Tap(Hand.AimAt(line.Target())),
            "drag" => () => Hand.Drag(Hand.AimAt(line.Target()), line.Target()),
            "monkey" => () => Hand.Monkey(line.Number(), options.Seed + Time.FrameCount),
            "steer" => () => Bot.Steer(line.Number()),
            "swipe" => () => Swipe(line.Number()),
            "press" => () => PressKey(line.Word()),
            "expect-x" => () => ExpectRunnerAt(line.Number()),
            "expect-at" => () => ExpectInLine(line.Target(), line.Target()),
            "run" => Bot.Run,
            "shoot" => Bot.PlayMiniGame,
            "levels" => () => Bot.Levels((int)line.Number()),
            "focus" => () => Application.SetFocus(line.Switch()),
            "see" => () => Require(Sight.Sees(line.Target()), "It is not on screen."),
            "not-see" => () => Require(!Sight.Sees(line.Target()), "It is on screen."),
            "screen" => () => Print(Sight.Describe()),
            "point" => () => PrintPoint(line.Target()),
            "stats" => PrintStats,
            "hitches" => () => stats.Hitches(updateOnly: line.HasMore
                && (line.Word() == "update" ? true : throw new ScriptException("hitches takes nothing but update."))).ForEach(Print),
            "allocations" => () => AllocationCensus.Counting = true,
            "shot" => () => Shoot(line.Text()),
            "film" => () => film = new Film(line.Number(), line.Text(), Shoot),
            "cut" => () => film = null,
            "environments" => () => EnvironmentSheet.Save((int)line.Number(), line.Text(), ShootNextFrame),
            "arsenal" => () => ArsenalSheet.Save(line.Text(), line.Text(), ShootNextFrame),
            _ => throw new ScriptException($"There is no command {line.Command}."),
        };
        Require(IsRunning, $"{line.Command} needs the game running.");
        command();
    }

    static void PrintPoint(Target target)
    {
        Vector2 point = Sight.PressPoint(target);
        Print(new JObject { ["point"] = new JArray(Math.Round(point.X), Math.Round(point.Y)) });
    }

    void PressKey(string name)
    {
        // TryParse also accepts plain numbers, so IsDefined turns away one that belongs to no key.
        Require(Enum.TryParse(name, out Key key) && Enum.IsDefined(key), $"There is no key {name}: F1 to F12.");
        Keyboard.Feed(key);
        Frames();
    }

    /// <summary>
    /// A positive number swipes to the right and a negative one to the left.
    /// </summary>
    void Swipe(float pixels) => Hand.Drag(Screen.Centre, Screen.Centre + Vector2.UnitX * pixels);

    static void ExpectRunnerAt(float x)
    {
        Require(PlayerController.Current is not null, "There is no runner.");
        float at = PlayerController.Current!.Position.X;
        // Compares with a tolerance, as a position added up in floats seldom lands on the exact
        // number.
        Require(MathF.Abs(at - x) < 0.01f, $"The runner stands at {at.ToString(CultureInfo.InvariantCulture)}.");
    }

    /// <summary>
    /// Only x is compared, not height. The mark may have several spans, and one that holds the
    /// pointer's centre is enough, edges included: x 120 lies within 100 to 140.
    /// </summary>
    static void ExpectInLine(Target pointer, Target mark)
    {
        float x = Sight.Centre(pointer).X;
        Require(Sight.Spans(mark).Exists(span => span.Min.X <= x && x <= span.Max.X),
            $"{pointer} stands at x {x.ToString("0", CultureInfo.InvariantCulture)}, beside every {mark}.");
    }

    void Await(Target target)
    {
        // The shutters between two levels hide everything.
        Until(() => UITransition.Current is not { IsLoading: true } && Sight.Sees(target), target.ToString());

        // A button stands for its page, which the next line may want to read.
        if (Sight.IsButton(target)) Hand.AimAt(target);
    }

    /// <summary>
    /// A running game has the store open already; otherwise it is opened for this one use and
    /// closed again even if the use throws. The use must not start or stop the game, because
    /// IsRunning is asked both before and after.
    /// </summary>
    void WithStore(Action use)
    {
        if (!IsRunning) Store.Open(Profile);
        try
        {
            use();
        }
        finally
        {
            if (!IsRunning) Store.Close();
        }
    }

    void DeleteFromProfile(string name)
    {
        string file = Path.GetFullPath(Path.Combine(Profile, name));
        // The path is made absolute first, so a name that leads into a subfolder or out of the
        // profile has another parent folder and is refused.
        Require(Path.GetDirectoryName(file) == Path.GetFullPath(Profile), $"{name} is not a file of the profile.");
        // Needed because File.Delete says nothing about a missing file, and a misspelt name would
        // pass.
        Require(File.Exists(file), $"The profile holds no {name}.");
        File.Delete(file);
    }

    void ReplaceLevelDocument(int index, JToken document)
    {
        // The first replacement copies the shipped files, and later ones edit that same copy, so
        // they add up while the files beside the program stay as they are.
        if (!Directory.Exists(PrivateShipped)) CopyFolder(AppContext.BaseDirectory, PrivateShipped);
        string path = Path.Combine(PrivateShipped, "Levels", $"{index}.json");
        // Only an existing level can be replaced; without this a wrong index would quietly write a
        // new file.
        Require(File.Exists(path), $"There is no level document {index}.");
        File.WriteAllText(path, document.ToString(Formatting.None));
    }

    void ReplaceCatalogDocument(string id, JToken document)
    {
        // The copy is shared with the level documents: whichever command comes first makes it, and
        // the other's edits are kept.
        if (!Directory.Exists(PrivateShipped)) CopyFolder(AppContext.BaseDirectory, PrivateShipped);
        SdkFiles.ReplaceCatalogDocument(PrivateShipped, id, document);
    }

    void SetClock(string text)
    {
        // A time written without an offset is taken as UTC; one with an offset is converted below.
        bool isTime = DateTimeOffset.TryParse(text, null, DateTimeStyles.AssumeUniversal, out DateTimeOffset time);
        Require(isTime, $"{text} is not a time.");
        Clock.AdjustTime(time.ToUniversalTime());
    }

    void PrintStats()
    {
        Print(new JObject { ["stats"] = stats.Report() });
        if (AllocationCensus.Counting) Print(new JObject { ["allocations"] = stats.Allocations() });
        // Comes last, because both reports divide by the frames counted so far. From here stats
        // and hitches cover only the frames that follow.
        stats = new FrameStats();
    }

    void ShootNextFrame(string file)
    {
        // The sheets change the scene just before they ask for a picture, so a frame has to run
        // first for the change to show.
        Frames();
        Shoot(file);
    }

    void Shoot(string file)
    {
        Require(options.Window, "shot needs --window.");
        window!.SaveScreenshot(file);
    }
}
