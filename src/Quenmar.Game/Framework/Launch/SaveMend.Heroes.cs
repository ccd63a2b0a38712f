namespace Quenmar;

// The heroes: the fight line-up, and the survivors who hold hero roles.
public static partial class SaveMend
{
    private static void MendLineUp()
    {
        List<RecordHeroFire_S> lineUp = RecordHeroFire.Instance().records;
        List<RecordHeroFire_S> kept = [];
        foreach (RecordHeroFire_S place in lineUp)
        {
            if (place.h_ID is HeroID.None || !Enum.IsDefined(place.h_ID) || place.Index is < 0 or >= RecordHeroFire.Slots
                || kept.Exists(other => other.h_ID == place.h_ID || other.Index == place.Index))
            {
                Warn($"The fight line-up was saved with hero {(int)place.h_ID} in slot {place.Index}, which can't be, so it is left out.");
            }
            // A hero fights with the power of its level, and one that the player doesn't own has none.
            else if (!GameEntry.Data.GetHeroData(place.h_ID).IsUnlock)
            {
                Warn($"The fight line-up was saved with hero {place.h_ID} in slot {place.Index}, which the player doesn't own, so it is left out.");
            }
            else
            {
                kept.Add(place);
            }
        }

        if (kept.Count != lineUp.Count)
            RecordHeroFire.SaveRecord(new RecordHeroFire { records = kept });
    }

    /// <summary>
    /// Keeps in each hero's list of role holders only survivors who exist and work somewhere, each once: a holder counts
    /// against the hero's limit of holders, so one who is gone, listed twice, or without the work that the role goes with
    /// (which losing a workplace, the mends' included, takes away), would keep a role from a worker for good.
    /// </summary>
    private static void MendRoles()
    {
        Dictionary<int, int> survivors = RecordNPC.Instance.records.ToDictionary(record => record.key, record => record.houseKey);
        foreach (HeroID hero in Enum.GetValues<HeroID>().Where(hero => hero is not HeroID.None))
        {
            List<int> holders = RecordHero.Instance(hero).records;
            List<int> kept = [];
            foreach (int id in holders)
            {
                if (!survivors.TryGetValue(id, out int workplace))
                    Warn($"The role of hero {hero} was saved as held by survivor {id}, who doesn't exist, so it is not.");
                else if (workplace == 0)
                    Warn($"The role of hero {hero} was saved as held by survivor {id}, who has no work, so it is not.");
                else if (kept.Contains(id))
                    Warn($"The role of hero {hero} was saved as held twice by survivor {id}, so it is held once.");
                else
                    kept.Add(id);
            }

            if (kept.Count != holders.Count)
                RecordHero.SaveRecord(new RecordHero { records = kept }, hero);
        }
    }
}
