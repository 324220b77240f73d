namespace Brassline.Tests;

/// <summary>The whole SDK with the mediation wrapper serving: rewarded units R1 and R2, interstitial I1, banner B1.</summary>
public abstract class MediationTest : AdsTest
{
    protected const string ShowRecordKey = "com.rividezuz.analytics.app_killed_key";

    protected MediationTest()
    {
        Configure("sdk-ads-ad-provider-selection", "{}");
        Configure("sdk-ads-interstitial-waterfall", "{Ads: [{AdUnitId: 'I1'}]}");
        Configure("sdk-ads-rewarded-waterfall", "{Ads: [{AdUnitId: 'R1', IsHighValue: true}, {AdUnitId: 'R2'}]}");
        Configure("sdk-ads-banner-waterfall", "{Ads: [{AdUnitId: 'B1'}]}");
    }

    protected void StartScripted()
    {
        Do(static () => ScriptedSdks.Install());
        StartListening();
        Frames(5);
    }

    /// <summary>Does it, and lets its consequences reach the game.</summary>
    protected void Step(Action staticLambda)
    {
        Do(staticLambda);
        Frames(4);
    }

    /// <summary>The calls on the outside SDKs that begin so, without that beginning, since they were last asked for.</summary>
    protected string[] Calls(string prefix)
    {
        List<string> calls = Get(static () => ScriptedSdks.Calls);
        string[] found = [.. calls.Where(call => call.StartsWith(prefix)).Select(call => call[prefix.Length..].Trim())];
        calls.RemoveAll(call => call.StartsWith(prefix));
        return found;
    }

    protected void Throw(params string[] calls) => Get(static () => ScriptedSdks.Throwing).AddRange(calls);
}
