/*
 * Writes a sum into a label and leaves the motion to its indicator, which stays hidden from waking
 * until ShowIncome is called. The nested factory makes copies from a template and injects their
 * whole tree before handing them out.
 */
using System.Globalization;

namespace Tidyvale.Mall.Widgets;

/// <summary>The sum that floats up where a visitor has paid.</summary>
public sealed class MoneyIncomeIndicator : Component
{
    public UiIndicator indicator = null!;
    public Label incomeText = null!;

    public void ShowIncome(int income, Action? onIndicatorShown)
    {
        // 25 reads "+25", -25 reads "-25" and zero reads "0", in each culture alike.
        incomeText.Text = income.ToString("+#;-#;0", CultureInfo.InvariantCulture);
        indicator.Show(onIndicatorShown);
    }

    protected override void OnWake() => indicator.Hide();

    /// <summary>Creates injected indicators.</summary>
    public sealed class Factory
    {
        private Container container = null!;

        public void Init(Container services) => container = services;

        public MoneyIncomeIndicator CreateIncomeIndicator(
            Template<MoneyIncomeIndicator> template,
            Vector3 position,
            Transform? parent
        ) => container.InjectTree(template.Instantiate(position, Quaternion.Identity, parent));
    }
}
