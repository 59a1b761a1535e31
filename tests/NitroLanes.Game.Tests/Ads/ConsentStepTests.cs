/*
 * Plays the start-up consent step from scene 0 and checks its outcomes: a form on screen, the ad
 * network started, or the next scene loaded. StartConsentStep adds the UmpManager, runs frames and
 * delivers the pending SDK answers; a test then answers the form itself and calls
 * AdsFixture.Answer again. The scene table builds nothing but records each build index, so scene
 * changes can be checked without real content.
 */
namespace NitroLanes.Game.Tests;

public sealed class ConsentStepTests : IDisposable
{
    private readonly AdsFixture _fixture = new();
    /// <summary>
    /// Build indices in the order the scenes were built. This shows a scene loaded twice, which the
    /// active scene's index alone would not.
    /// </summary>
    private readonly List<int> _built = new();

    public ConsentStepTests()
    {
        // The third scene gives a load that goes one step too far somewhere to land, where it can
        // be seen.
        SceneManager.SetTable(new (string, Action)[] { ("Splash", () => _built.Add(0)), ("Next", () => _built.Add(1)), ("Later", () => _built.Add(2)) });
        SceneManager.LoadScene(0);
        Runtime.Tick(AdsFixture.Frame);
        ConsentInformation.AnswerFile = Path.Combine(_fixture.Folder, ConsentInformation.FileName);
    }

    public void Dispose() => _fixture.Dispose();

    private static void StartConsentStep()
    {
        new GameObject("Ump Manager").AddComponent<UmpManager>();
        AdsFixture.Run(0.3f);
        AdsFixture.Answer();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheFirstStartTheFormWaitsForAnAnswerThenTheNetworkStartsAndTheAnswerIsKept(bool consents)
    {
        StartConsentStep();
        var form = ConsentForm.OnScreen;
        Assert.NotNull(form);
        // A full second with the form open: time passing must not count as an answer.
        AdsFixture.Run(1f);
        Assert.False(AdsSdk.IsInitialized);

        form.Answer(consents);
        AdsFixture.Answer();
        Assert.True(AdsSdk.IsInitialized);
        Assert.Equal(consents, ConsentInformation.PersonalisedAdsAllowed);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);

        // The next start: the kept answer means no question.
        AdsSdk.Reset();
        // Reset plays the part of a new process, so the delay and the path of the answer file are
        // set again before the step runs a second time.
        AdsSdk.LoadDelay = TimeSpan.Zero;
        ConsentInformation.AnswerFile = Path.Combine(_fixture.Folder, ConsentInformation.FileName);
        StartConsentStep();
        Assert.Null(ConsentForm.OnScreen);
        Assert.True(AdsSdk.IsInitialized);
        Assert.Equal(consents, ConsentInformation.PersonalisedAdsAllowed);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("form")]
    public void AFailedConsentStepLoadsTheNextSceneAtOnceWithoutAds(string failing)
    {
        // Exactly one of the two failures is switched on per case, and both must end the same way:
        // next scene, no form, no network.
        AdsSdk.FailConsentUpdate = failing == "update";
        AdsSdk.FailConsentForm = failing == "form";
        StartConsentStep();
        for (var i = 0; i < 10; i++) Runtime.Tick(AdsFixture.Frame);

        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Null(ConsentForm.OnScreen);
        Assert.False(AdsSdk.IsInitialized);
    }

    [Fact]
    public void WhereNoConsentIsAskedTheNetworkStartsWithoutAForm()
    {
        AdsSdk.ConsentRequired = false;
        StartConsentStep();
        Assert.Null(ConsentForm.OnScreen);
        Assert.True(AdsSdk.IsInitialized);
    }

    [Fact]
    public void WithAdsTurnedOffNothingIsAskedAndTheNextSceneLoadsAtOnce()
    {
        AdsSdk.TurnedOff = true;
        StartConsentStep();
        for (var i = 0; i < 10; i++) Runtime.Tick(AdsFixture.Frame);

        Assert.Null(ConsentForm.OnScreen);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.False(AdsSdk.IsInitialized);
    }

    [Fact]
    public void TheTestingConsentStepShowsTheFormAsInTheEeaAndNeverStartsTheNetwork()
    {
        // With consent not required, UmpManager shows no form; GDPRScript must show one all the
        // same.
        AdsSdk.ConsentRequired = false;
        var gdpr = new GameObject("GDPR").AddComponent<GDPRScript>();
        AdsFixture.Run(0.2f);
        AdsFixture.Answer();

        var form = ConsentForm.OnScreen;
        Assert.NotNull(form);
        Assert.Same(form, gdpr.ConsentFormLoaded);
        form.Answer(true);
        AdsFixture.Answer();
        Assert.Null(ConsentForm.OnScreen);
        Assert.Equal(ConsentStatus.Obtained, ConsentInformation.ConsentStatus);
        Assert.False(AdsSdk.IsInitialized);
    }

    [Fact]
    public void AFailureAnsweredAfterTheStartUpMovedOnLoadsNothingMore()
    {
        AdsSdk.FailConsentUpdate = true;
        var step = new GameObject("Ump Manager").AddComponent<UmpManager>();
        Runtime.Tick(AdsFixture.Frame);
        // Called directly so that the request is already pending when the scene changes below. Its
        // failure then arrives in scene 1, where another load would add a third entry to _built.
        step.FuncStart();
        // The splash timer wins: the next scene is already open when the answer arrives.
        SceneManager.LoadScene(1);
        AdsFixture.Answer();
        for (var i = 0; i < 10; i++) Runtime.Tick(AdsFixture.Frame);

        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(new[] { 0, 1 }, _built);
    }
}
