using System.Collections;

namespace NitroLanes.Game;

/// <summary>Refreshes a currency text from the store once a second (the scene's own text shows for the first second).</summary>
public sealed class CurrencyUpdate : Behaviour
{
    public Text? currencyText;

    private readonly WaitForSeconds _second = new(1f);

    protected override void Start() => StartCoroutine(Refresh());

    private IEnumerator Refresh()
    {
        while (true)
        {
            yield return _second;
            CachedLabels.WriteWholeNumber(currencyText, SaveKeys.Currency.Get());
        }
    }
}
