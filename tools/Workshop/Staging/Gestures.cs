namespace SkilletStreet.Workshop.Staging;

/// <summary>What tests and staged screens do with a game, whichever screen it shows.</summary>
public static class Gestures
{
    const float PopInSeconds = 0.8f;

    extension(GameDriver game)
    {
        /// <summary>Taps each button in turn, once it has appeared and come to rest.</summary>
        public GameDriver Choose(params string[] buttons)
        {
            foreach (string button in buttons)
                game.WaitFor(button).Wait(PopInSeconds).Tap(button);
            return game;
        }

        /// <summary>Lets what the last tap began play out.</summary>
        public GameDriver Settle(float seconds = 1.5f)
        {
            game.Wait(seconds);
            return game;
        }

        /// <summary>Taps the map's gear and then an entry, and waits for its panel to settle.</summary>
        public GameDriver OpenMenu(string entry)
        {
            game.Tap("Btn_SettingMeun").Wait(0.5f).Tap($"SettingMenuPanel//{entry}");
            return game.Settle(1.2f);
        }

        /// <summary>A list that fills with the analytics events from now on.</summary>
        public List<string> Reports()
        {
            List<string> reports = [];
            game.Host.Reported += reports.Add;
            return reports;
        }
    }
}
