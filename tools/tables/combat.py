"""The Beast, Monster and PlayerLevel tables."""
from common import *

MEEK, NORMAL, CRUEL = 1, 2, 3

BEASTS = [
    # name, temper, life, attack, speed, meat, prestige, idle clips
    ("Hare", MEEK, 20, 1, 3.5, 2, 0, "Graze Sniff"),
    ("Fox", NORMAL, 30, 3, 3.5, 3, 0, "Sniff Shake"),
    ("Deer", MEEK, 30, 2, 3.5, 5, 0, "Graze Sniff"),
    ("Goat", NORMAL, 45, 4, 3, 4, 150, "Graze Shake"),
    ("Boar", NORMAL, 60, 6, 3, 6, 250, "Sniff Shake"),
    ("Coyote", CRUEL, 55, 6, 4, 4, 350, "Howl Sniff"),
    ("Ram", NORMAL, 75, 7, 3, 6, 500, "Graze Shake"),
    ("Wolf", CRUEL, 60, 8, 4.5, 5, 650, "Howl Sniff"),  # Also the night raider: three taps.
    ("Pronghorn", MEEK, 40, 3, 4, 7, 800, "Graze"),
    ("Longhorn", NORMAL, 110, 9, 2.5, 10, 1000, "Graze Shake"),
    ("Cougar", CRUEL, 100, 12, 4.5, 8, 1250, "Sniff Shake"),
    ("Bison", NORMAL, 150, 12, 2.5, 14, 1500, "Graze Shake"),
    ("Bear", CRUEL, 180, 15, 3, 16, 1800, "Sniff Howl Shake"),
]

INVASIONS = 100
MELEE, RANGED, ARMOURED = 1, 2, 3
# type: (first invasion, share of the life curve, share of the attack curve, range, pause between attacks, speed)
RAIDERS = {MELEE: (1, 1, 1, 3, 1.2, 4.5), RANGED: (3, 0.7, 0.8, 12, 1.5, 4.5), ARMOURED: (8, 1, 1.3, 3, 1.6, 4)}


def raider_life(n):
    # Raiders must live through the walk under fire into the camp's view, and then hold out there for a while; the curve
    # climbs early because in the middle hours the towers would otherwise finish every raid out on the trail.
    return along(n, INVASIONS, 190, 2400, 1.1)


def beasts():
    return [{"ID": f"Beast_{n}", "name": name, "AnimatorIndex": 0, "AttackName": "Attack", "WalkName": "Walk", "IdleName": "Idle",
             "SpecialIdleName": idles.split(), "MoveSpeed": speed, "AttackType": temper, "AttackValue": attack, "AttackSpeed": 2,
             "LifeValue": life, "AttackRange": 6, "MeatCount": meat, "Prestige": prestige}
            for n, (name, temper, life, attack, speed, meat, prestige, idles) in enumerate(BEASTS, 1)]


def invasions():
    return [invasion(n) for n in range(1, INVASIONS + 1)]


def invasion(n):
    # The slow armoured wave sets out first. Raiders appear 2 s apart, so 14 of them take a third of the attack's 90 s.
    types = [t for t in (ARMOURED, MELEE, RANGED) if n >= RAIDERS[t][0]]
    total = 3 + (n + 4) // 9
    counts = [total // 3 if t != MELEE else total - total // 3 * (len(types) - 1) for t in types]
    _, life, attack, reach, pause, speed = zip(*(RAIDERS[t] for t in types))
    diamonds = 10 + n // 2
    return {"ID": f"Level_{n}", "MonsterType": types, "MonsterCount": counts, "MonsterIcon": [f"Img_raider_{t}" for t in types],
            "MonsterBgIcon": "Img_yx_ldi", "LifeValue": [round(raider_life(n) * share) for share in life], "AttackRange": reach,
            "AttackValue": [round((5 + 0.4 * n) * share) for share in attack], "AttackSpeed": pause, "MoveSpeed": speed,
            "AmorValue": round(raider_life(n) / 2), "Diamond": diamonds, "BaozangCount": 1,
            "Rewards": [loot(n), reward(DIAMONDS, diamonds)], "RewardBgs": ["Img_yx_ldi", "Img_yx_zdi"]}


def loot(n):
    """Takes turns among the goods that a colony which has come this far can store."""
    goods = [(WOOD, 25 + 5 * n), (STONE, 10 + 3 * n), (BOARD, n), (INGOT, n / 2)][:1 + (n >= 2) + (n >= 15) + (n >= 40)]
    code, amount = goods[(n - 1) % len(goods)]
    return reward(code, tidy(amount))


def avatars():
    return [{"ID": "Player1", "ModleName": "Avatar_Body", "PlayerAttackName": "GunShot", "MaAttackName": "MaGunShot",
             "WeaponModleName": "Avatar_Pistols", "MaoziName": "Avatar_Hat", "AttckValue": 12, "AttackRange": 16, "AttackSpeed": 0.6,
             "LifeValue": 300, "ResurrectionDuration": 60}]
