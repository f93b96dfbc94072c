namespace Waylay.Game.Hub;

/// <summary>What every card and screen of a unit shows the same way.</summary>
public static class UnitDisplay
{
    extension(UnitData unit)
    {
        public int NextLevelCost => unit.GetCost(unit.GetLevel());

        public bool CanAffordLevel => unit.IsUnlocked() && PlayerData.HasSC(unit.NextLevelCost);

        /// <summary>A star or a level could be bought now.</summary>
        public bool CanImprove => unit.CanStarLevelUp() || unit.CanAffordLevel;

        /// <summary>How far the copies reach towards the next star; 1 with every star earned.</summary>
        public float StarProgress => unit.IsMaxStarLevel() ? 1 : (float)unit.GetStackCount() / unit.GetStarLevelThreshold();

        public string LevelText => (unit.GetLevel() + 1).ToString(App.Current.Platform.Culture);

        public Sprite? Portrait => Utils.GetIcon(unit.Icon);

        public Sprite? ElementIcon => StaticScriptable<GameConfig>.Required.GetElementIcon(unit.Element);

        /// <summary>A unit without a colour leaves the pictures as they are.</summary>
        public void Paint(params ReadOnlySpan<Picture> pictures)
        {
            if (!Color.TryParse(unit.ColorCode, out var color)) return;
            foreach (var picture in pictures) picture.Tint = color;
        }

        /// <summary>A unit begins with one star.</summary>
        public void ShowStars(SceneObject[] stars)
        {
            for (var i = 0; i < stars.Length; i++) stars[i].Active = i <= unit.GetStarLevel();
        }

        public void ShowCopies(Label count, Slider bar)
        {
            count.Text = unit.IsMaxStarLevel()
                ? Texts.Get("Units.Max")
                : Texts.Format("Units.Copies", unit.GetStackCount(), unit.GetStarLevelThreshold());
            bar.Value = unit.StarProgress;
        }

        /// <summary>Units cannot be hurt, so the place of health shows what they cost to deploy.</summary>
        public void ShowStats(StatContainer[] stats)
        {
            foreach (var stat in stats) stat.Init(unit.GetDamage(1), unit.SpawnCost, unit.GetDamageDelay(1), unit.GetRange(1));
        }
    }
}
