/*
 * Builds the bank dialog with a page of loans and a page of trades. The loans page offers loans
 * while none is active, and its statement card is handed to the LoanManager as the panel for the
 * running one. The trades page has three cards of one layout from AddTrade: two sell gems through
 * CurrencyExchange, the third buys a bundle through MasterSaveManager. AddLoanCollector gives
 * another scene its own LoanManager with the same list of loans.
 */
namespace Tavrin.Content;

/// <summary>The bank: loans, and the exchange between gems and money.</summary>
public static class BankDialog
{
    public static Dialog AddBankDialog(this SceneObject scene)
    {
        var dialog = scene.AddRewardDialog("Bank", Texts.BankTitle, Icons.Loan, width: 880, height: 590);
        var tabs = dialog.Body.AddTabs("Bank Pages");
        AddLoans(tabs.AddPage("Loans", Texts.BankLoans, Icons.Loan), scene);
        AddExchange(tabs.AddPage("Exchange", Texts.BankExchange, Icons.Exchange).AddRow("Trades").Grow(), scene);
        return dialog;
    }

    /// <summary>
    /// Goes on charging a loan's installments while the player is out in the city. It knows what the bank offers, so that it refuses
    /// just the stored loans that the bank refuses.
    /// </summary>
    public static void AddLoanCollector(this SceneObject scene, PlayerRig rig) =>
        scene.AddChild("Loan Collector").Add(new LoanManager { availableLoans = Prices.Loans })
            .onLoanFullyPaid.Wire(() => rig.Hud.Toast.Show(Texts.LoanRepaid, Icons.Loan));

    static void AddLoans(SceneObject page, SceneObject scene)
    {
        var loans = scene.AddChild("Loan Keeper").Add(new LoanManager { availableLoans = Prices.Loans });
        loans.onLoanFullyPaid.Wire(scene.AddToast("Loan Repaid", Texts.LoanRepaid, Icons.Check, Theme.Success).Show);

        var offers = page.AddRow("Loan Offers").Grow();
        // The switch sits on the page and not on the row that it hides, since a component on the
        // row would be deactivated with it and could not bring it back.
        page.Add(new ShownWhile(offers, () => !loans.hasActiveLoan));
        DoubleClickGuard.AddTo(offers);
        // Each pass has its own index, so every button takes the loan at its own place in
        // availableLoans.
        foreach (var (index, terms) in loans.availableLoans.Index())
        {
            // Both sums are wrapped as prizes to be shown with their currency's symbol; anything
            // but Gem counts as money. The installment is a copy of the total with another amount,
            // so the two share a currency.
            var sum = new Prize(terms.totalAmount, IsGems: terms.currencyType == LoanCurrencyType.Gem);
            var card = offers.AddPrizeCard($"Loan {index}", terms.loanName, sum);
            var each = sum with { Amount = terms.installmentAmount };
            card.AddNote(Texts.LoanTerms(terms.totalInstallments, each, terms.minutesBetween), Align.Centre);
            card.AddButton($"Take Loan {index}", Texts.LoanTake, Icons.Loan, ButtonKind.Buy)
                .OnClick(() => loans.TakeLoan(index), Cashier.Chime);
        }

        AddStatement(page, loans);
        page.AddNote(Texts.LoanRules, Align.Centre);
    }

    /// <summary>
    /// Fills in the LoanManager's panel and text fields, so the figures start empty and their text
    /// is the manager's to write. The card starts hidden.
    /// </summary>
    static void AddStatement(SceneObject page, LoanManager loans)
    {
        var card = loans.loanPanel = page.AddCard("Loan Statement").Grow().Hidden();
        card.Require<ColumnLayout>().Padding.X = 150;
        loans.loanNameText = card.AddTitle("").Sized(height: 56);
        loans.installmentsText = card.AddFigure("Installments", Texts.LoanRemaining, Icons.Calendar);
        loans.nextPaymentText = card.AddFigure("Next Payment", Texts.LoanNextPayment, Icons.Wallet);
        loans.currencyTypeText = card.AddFigure("Currency", Texts.LoanCurrency, Icons.Exchange);
        loans.countdownText = card.AddFigure("Countdown", Texts.LoanCountdown, Icons.Clock);

        var actions = card.AddRow("Payments").Sized(height: Theme.ButtonHeight + Theme.Padding);
        DoubleClickGuard.AddTo(actions);
        AddPayment("Pay One", Texts.LoanPayOne, Icons.Wallet, installments: 1);
        // No loan has int.MaxValue installments, so this asks for whatever is left, and both
        // buttons can share one payment method and one check.
        AddPayment("Pay All", Texts.LoanPayAll, Icons.Check, installments: int.MaxValue);

        void AddPayment(string name, string text, Icon icon, int installments) =>
            actions.AddButton(name, text, icon, ButtonKind.Buy).Grow()
                .OnClick(() => loans.PayInstallmentsAhead(installments)).UsableWhile(() => loans.CanPayAhead(installments));
    }

    static void AddExchange(SceneObject row, SceneObject scene)
    {
        // These two prizes supply the card's figures, the amounts traded and the check on the
        // button, so changing a price here changes all of them together.
        Prize bundle = Prize.Gems(Payouts.GemBundle), cost = Prize.Money(Prices.BundleOfGems);
        AddGemSale(row, "Sell Gem", Prize.Gems(1), Prize.Money(Payouts.OneGem));
        AddGemSale(row, "Sell Gems", bundle, Prize.Money(Payouts.BundleOfGems));

        var buy = AddTrade(row, "Buy Gems", cost, bundle);
        // The SaveManager is looked up once, while the dialog is built, so it must already be
        // below the scene object; an inactive one is found too.
        var trade = buy.Owner.Add(new MasterSaveManager
        {
            saveManager = scene.GetInChildren<SaveManager>(includeInactive: true),
            button = buy,
            spendType = cost.Currency,
            spendAmount = cost.Amount,
            gainType = bundle.Currency,
            gainAmount = bundle.Amount,
        });
        // Without a wallet the button stays unusable. With one, the money must cover the cost and
        // the trade itself must agree.
        buy.UsableWhile(() => SaveManager.instance is { } wallet && wallet.money >= cost.Amount && trade.CanBePaidInFull(wallet));
    }

    /// <summary>
    /// The gems required equal the gems spent, so selling one gem needs just one in the wallet.
    /// </summary>
    static void AddGemSale(SceneObject row, string name, Prize gems, Prize money)
    {
        var sell = AddTrade(row, name, gems, money);
        var exchange = sell.Owner.Add(new CurrencyExchange
        {
            minDiamondsRequired = gems.Amount,
            diamondsToSpend = gems.Amount,
            coinsToAdd = money.Amount,
        });
        sell.OnClick(exchange.ExchangeDiamondForCoins);

        // The trades beside it change the wallet too.
        sell.Owner.Add(new EachFrame(exchange.UpdateButtonState));
    }

    /// <summary>
    /// Lays out what is given above what is received. The button only chimes so far; the caller has
    /// to wire the trade itself.
    /// </summary>
    static Button AddTrade(SceneObject row, string name, Prize given, Prize taken)
    {
        var card = row.AddCard($"{name} Card").Grow();
        card.AddPrizeAmount(given);
        card.AddIcon(Icons.ArrowDown, 32, Theme.MutedText);
        card.AddPrizePicture(taken, size: 150);
        card.AddPrizeAmount(taken);
        return card.AddButton(name, Texts.BankTrade, Icons.Exchange, ButtonKind.Buy).OnClick(Cashier.Chime);
    }
}
