"""The Hero, Level and LevelMonster tables."""
from common import *

LOGISTICS, EXPLORER, BOUNTY_HUNTER, PHYSICIAN, WARRIOR = range(1, 6)
HERO_LEVELS = 50

HEROES = [
    # id, rarity, profession, drawn from (building, level), bonus at level 1, bonus per further level
    ("伐木专家", 1, LOGISTICS, ("伐木场", 1), 30, 3),
    ("主厨", 1, PHYSICIAN, ("餐厅", 1), 5, 0.5),
    ("高级猎手", 1, BOUNTY_HUNTER, ("狩猎营地", 1), 30, 3),
    ("神枪手", 2, BOUNTY_HUNTER, ("枪塔", 1), 80, 4),
    ("采石专家", 1, EXPLORER, ("采石场", 1), 30, 3),
    ("铁卫", 2, WARRIOR, ("守卫营地", 1), 20, 2),
    ("果蔬专家", 1, PHYSICIAN, ("农田", 1), 30, 3),
    ("建筑大师", 1, LOGISTICS, ("火车", 1), 20, 2),
    ("锯木大师", 2, LOGISTICS, ("锯木屋", 2), 25, 2),
    ("神医", 2, PHYSICIAN, ("医务所", 1), 30, 1),
    ("大力士", 1, WARRIOR, ("篝火", 3), 50, 2),
    ("二当家", 3, BOUNTY_HUNTER, ("火车", 5), 30, 1),
    ("金甲勇士", 3, WARRIOR, ("士兵营地", 1), 50, 10),
    ("贸易大师", 2, EXPLORER, ("火车", 4), 10, 1),
    ("智者", 3, PHYSICIAN, ("火车", 6), 5, 0.25),
    ("钓鱼大师", 2, EXPLORER, ("渔场", 1), 30, 3),
    ("铁矿大师", 2, WARRIOR, ("铁矿场", 1), 20, 2),
    ("大麦专家", 1, EXPLORER, ("麦田", 1), 30, 3),
]
FLAT_BONUS = {"主厨"}
BASE_POWER = {1: 100, 2: 130, 3: 170}
RANK_CARDS = {1: [1, 1, 2, 2, 3, 3, 4, 4, 5], 2: [1, 1, 1, 1, 2, 2, 2, 3, 3], 3: [1] * 9}
# Cigars come with the cards, ten to a normal chest; each rank asks for about as many as its cards bring, so neither piles up.
RANK_CIGARS = [30, 30, 45, 60, 75, 90, 105, 120, 150]
# Experience to leave level L. Idle stones are what holds the heroes back, so that they grow by steps between fights.
LEVEL_EXPERIENCE, LEVEL_EXPERIENCE_POWER = 80, 1.4

FIGHT_LEVELS = 200
FOES = ["Deputy", "Wolf", "Rifleman", "Boar", "Brawler", "Shieldman", "Cougar", "Gunslinger", "Bear", "Ironclad"]


def rows():
    levels = range(1, HERO_LEVELS + 1)
    return [{"ID": id, "Name": id, "Des": id + "描述", "HeroSpineName": f"Hero_{n}", "IconHero": f"Img_hero_{n}",
             "CardIcon": f"Img_herocard_{n}", "IconSkill": f"Img_skill_{n}", "HeroRare": rarity, "SkillDes": id + "技能",
             "ClickDes": id + "描述", "PromotedAttributes": [first + step * (level - 1) for level in levels],
             "IsPercent": id not in FLAT_BONUS,
             "Combat": [round(BASE_POWER[rarity] * (1 + 0.18 * (level - 1)) ** 1.5) for level in levels],
             "UpgradeExpWater": [tidy(LEVEL_EXPERIENCE * level ** LEVEL_EXPERIENCE_POWER) for level in levels],
             "UpgradeExpStone": RANK_CIGARS, "UpgradeCardCount": RANK_CARDS[rarity],
             "Conditions": {"ID": building, "Target": building_level}, "Population": False, "ModelResource": f"Hero_{n}",
             "HeroPro": profession, "NPCType": 0, "HeroProIcon": f"Img_gk_zydi{profession}", "HeroLevelIcon": f"Img_herofight_{n}",
             "HeroShadowIcon": f"Img_heroshadow_{n}", "HeroShadowPos": [0, 0, 0]}
            for n, (id, rarity, profession, (building, building_level), first, step) in enumerate(HEROES, 1)]


# The first level is the guide's, fought by one new hero. The next few climb steeply to the line-up that the player has when
# the levels open; from there each level asks about 2.5 % more at first and 1.3 % more in the end, as the heroes' growth
# slows, so that a level-up or a rank turns a lost first try. The last asks for five heroes of the middle rarity at their
# top level.
FIRST_POWER, SECOND_POWER, RAMP_END, RAMP_END_POWER, LAST_POWER, POWER_SHAPE = 60, 400, 6, 1000, 20000, 0.85


def power(n):
    if n == 1:
        return FIRST_POWER
    if n <= RAMP_END:
        return round(SECOND_POWER * (RAMP_END_POWER / SECOND_POWER) ** ((n - 2) / (RAMP_END - 2)))
    return round(RAMP_END_POWER * (LAST_POWER / RAMP_END_POWER) ** (((n - RAMP_END) / (FIGHT_LEVELS - RAMP_END)) ** POWER_SHAPE))


def idle_experience(n):
    """Stones a minute while level n is the current one."""
    return 10 + 3 * n


def chapter(n):
    return (n + 9) // 10


def boss(n):
    """The boss who closes this run of five levels."""
    return (n - 1) // 5 % 5 + 1


def fight_levels():
    return [{"ID": f"关卡_{n}", "Power": power(n), "Technology": 15 + 5 * n, "Exe": idle_experience(n), "BossIcon": f"Img_boss_{boss(n)}",
             "LevelMonsterID": f"Level_Monster{n}", "OccupationType": (n + chapter(n) - 2) % 5 + 1,
             "MapIconName": f"Img_gk_map{(chapter(n) - 1) % 3 + 1}", "MapName": f"MapItem_{chapter(n)}",
             "MapRealName": f"Chapter_{chapter(n)}"}
            for n in range(1, FIGHT_LEVELS + 1)]


def line_ups():
    return [line_up(n) for n in range(1, FIGHT_LEVELS + 1)]


def line_up(n):
    size = min(5, 1 + (n + 2) // 5)
    met = FOES[:2 + chapter(n)]
    names = [met[(n - 1 + slot * (1 + n % 2)) % len(met)] for slot in range(size)]
    shares = [1] * size
    if n % 5 == 0:
        names[0], shares[0] = f"Boss_{boss(n)}", 1.6
    attacks = [round(power(n) * share / sum(shares)) for share in shares]
    attacks[0] += power(n) - sum(attacks)
    return {"ID": f"Level_Monster{n}", "Power": power(n), "MonsterSpineNames": names, "AttackValues": attacks,
            "TotalAttackValue": power(n)}
