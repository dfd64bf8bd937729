namespace Brimlet;

/// <summary>The record of the counters and session times that feed analytics and ad pacing.</summary>
public sealed class CountAdjustStorage : UserStorage<CountAdjustStorage, CountAdjustStorage.CountAdjusteventData>
{
    public override string FileName => "CountAdjustEventData";

    public override void ResetToDefaultValue()
    {
        var data = Held ??= new CountAdjusteventData();
        data.countAdComplete = data.countAdInterstitialShow = data.countAdFSPlay = data.CountPowerUp = 0;
        data.countLeagueGameStart = data.countLoginReward = data.countGachaDrone = data.countGachaEquipment = 0;
        data.countTimeLevelStart = data.countUnlockLevel = 0;
        data.isSignedUp = false;
    }

    public override void OnLoadDataJson(string json)
    {
        Held = Parse(json);
        Repair.Count(ref Held.countAdComplete);
        Repair.Count(ref Held.countAdInterstitialShow);
        Repair.Count(ref Held.countAdFSPlay);
        Repair.Count(ref Held.CountPowerUp);
        Repair.Count(ref Held.CountSession);
        Repair.Past(ref Held.LastTimeSessionEnd);
        Repair.Past(ref Held.BeginTimeOpenApp);
        Repair.Past(ref Held.TimeOpenApp);
        Repair.Seconds(ref Held.CountTimeOpenApp);
    }

    /// <summary>The play time, rounded up to its largest unit: "2m", "5h" or "3d".</summary>
    public string ConvertTimeOpenApp() => AnalyticEventManager.GetFormattedTimeSpent(Data.CountTimeOpenApp);

    /// <summary>The fields, in this order, are the file. Many are only carried along.</summary>
    public sealed class CountAdjusteventData
    {
        /// <summary>Rewarded videos watched to their end.</summary>
        public int countAdComplete;
        public int countAdInterstitialShow;
        public int countLeagueGameStart;
        public int countLoginReward;
        public int countGachaDrone;
        public int countGachaEquipment;
        public int countAdClick;
        public int countLuckyWheelSpin;
        public int countPresentOffer;
        public int countAdFSPlay;
        public int countTimeLevelStart;
        public int countUnlockLevel;

        /// <summary>The sign-up event has been sent.</summary>
        public bool isSignedUp;
        public int CountOutOfMove;
        public int CountPowerUp;
        public int CountSession;
        public double LastTimeSessionEnd;

        /// <summary>The start of the current session.</summary>
        public double BeginTimeOpenApp;
        public double TimeOpenApp;

        /// <summary>Seconds of game time since the install.</summary>
        public float CountTimeOpenApp;
    }
}
