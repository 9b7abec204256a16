using System.Text.Json;

namespace Wobby.Vendors;

/// <summary>The accounts in backend.json. They are changed in memory and then committed or rolled back.</summary>
sealed class AccountStore
{
    readonly SaveFile file = new("backend.json") { LossNotice = "#account_lost" };
    Contents? contents;
    string saved = "";

    public List<Account> Accounts => (contents ?? Load()).accounts!;

    public Account? Find(string playerId) => Accounts.Find(account => account.id == playerId);

    /// <returns>False when the changes could not be written, and so were undone.</returns>
    public bool Commit()
    {
        if (contents is null || Write(contents) is var text && text == saved)
            return true;
        if (!file.Write(text))
        {
            RollBack();
            return false;
        }

        saved = text;
        return true;
    }

    public void RollBack()
    {
        if (contents is not null)
            contents = Parse(saved);
    }

    Contents Load()
    {
        contents = file.Read(Parse) ?? new() { accounts = [] };
        saved = Write(contents);
        return contents;
    }

    static string Write(Contents contents) => Json.Write(contents, indented: true);

    static Contents Parse(string text) =>
        Json.Read<Contents>(text) is { accounts: { } accounts } contents
        && accounts.DistinctBy(account => account.id).Count() == accounts.Count
            ? contents
            : throw new JsonException("The accounts are missing, or two have one id");

    sealed class Contents
    {
        public List<Account>? accounts;
    }
}
