using System.Text;

namespace Wrelkin.Game;

/// <summary>Asks once whether the player wants interludes, and keeps the answer in the data folder.</summary>
public sealed class LocalConsent(Template form) : IConsentService
{
    private const string AnswerFile = "consent.txt";
    private const string Yes = "yes", No = "no";

    // Also held in memory, so that the answer counts although the folder cannot be written.
    private string answer = Encoding.UTF8.GetString(App.Platform.Files.TryRead(AnswerFile) ?? []).Trim();

    public bool CanRequestAds => GameSettings.Current.RewardVideos && answer == Yes;

    public void UpdateInformation(Action<string?> updated) =>
        updated(GameSettings.Current.RewardVideos ? null : "Reward videos are switched off.");

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (answer is Yes or No)
        {
            dismissed(null);
            return;
        }

        form.Create().Get<ConsentForm>().Dismissed = agrees =>
        {
            if (agrees != null)
                Keep(agrees.Value ? Yes : No);
            dismissed(null);
        };
    }

    public void Reset() => Keep("");

    private void Keep(string newAnswer)
    {
        answer = newAnswer;
        Saving.Write(AnswerFile, Encoding.UTF8.GetBytes(answer));
    }
}
