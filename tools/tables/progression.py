"""The Research, HomeLevel, SupplyCrate, MyIAP and BubbleText tables."""
from common import *

GROWTH, ATTRIBUTES, BATTLE = range(3)
# How a node is joined to its prerequisite, which is always in the row above: by the prerequisite's slot minus its own.
LINE_TYPES = {None: 0, 0: 1, -1: 2, 1: 3}

RESEARCHES = [
    # id, tab, row, slot, prerequisite, home level, diamonds, levels, value at level 1, per further level, in percent, price factor
    # A load that is unfinished at nightfall is lost, so strength starts high and loads stay small enough for several a day.
    ("伐木能力", GROWTH, 0, 1, None, 1, 10, 30, 40, 12, True, 10),
    ("木头运输", GROWTH, 1, 0, "伐木能力", 1, 10, 20, 2, 2, False, 10),
    ("采石能力", GROWTH, 1, 2, "伐木能力", 1, 15, 30, 100, 12, True, 10),
    ("石头运输", GROWTH, 2, 2, "采石能力", 1, 15, 12, 2, 1, False, 15),
    ("种子研发", GROWTH, 3, 1, "快速建造", 2, 30, 20, 20, 10, True, 15),
    ("快速建造", GROWTH, 2, 0, "木头运输", 2, 20, 20, 10, 10, True, 12),
    ("狩猎器具", GROWTH, 4, 0, "种子研发", 3, 30, 20, 10, 10, True, 12),
    ("培育技巧", GROWTH, 4, 2, "种子研发", 3, 40, 20, 2, 2, True, 15),
    ("猎物处理", GROWTH, 5, 0, "狩猎器具", 4, 40, 20, 10, 10, True, 15),
    ("烹饪大师", GROWTH, 5, 2, "培育技巧", 4, 50, 20, 2, 2, True, 15),
    ("木板加工", GROWTH, 6, 1, "烹饪大师", 4, 60, 6, 25, 25, True, 400),
    ("采矿能力", GROWTH, 7, 1, "木板加工", 5, 80, 10, 20, 20, True, 80),
    ("捕鱼技巧", GROWTH, 8, 2, "采矿能力", 7, 100, 20, 2, 2, True, 20),
    ("鱼类繁殖", GROWTH, 9, 2, "捕鱼技巧", 8, 120, 20, 10, 10, True, 20),
    ("捶打要领", GROWTH, 8, 0, "采矿能力", 6, 100, 6, 25, 25, True, 500),
    # The technology guide unlocks this one, so it is free: the player may have spent every diamond.
    ("负重训练", ATTRIBUTES, 0, 1, None, 1, 0, 10, 9, 1, False, 20),
    ("速度提升", ATTRIBUTES, 1, 1, "负重训练", 1, 20, 20, 5, 2.5, True, 15),
    ("抗疲劳", ATTRIBUTES, 2, 0, "速度提升", 3, 40, 10, 5, 5, True, 20),
    ("降温处理", ATTRIBUTES, 3, 0, "抗疲劳", 10, 20, 5, 2, 2, True, 10),
    ("美食配方", ATTRIBUTES, 2, 2, "速度提升", 3, 40, 20, 4, 4, True, 15),
    ("特殊酵母", ATTRIBUTES, 3, 2, "美食配方", 5, 60, 20, 4, 4, True, 15),
    ("冲泡手法", ATTRIBUTES, 4, 1, "特殊酵母", 6, 60, 20, 4, 4, True, 15),
    ("精准打击", BATTLE, 1, 0, "射击技巧", 11, 20, 5, 2, 2, True, 10),
    ("防御技巧", BATTLE, 1, 2, "射击技巧", 3, 40, 20, 5, 5, True, 15),
    ("洞悉弱点", BATTLE, 3, 0, "炮弹改良", 12, 20, 5, 2, 2, True, 10),
    ("武器特训", BATTLE, 5, 1, "机枪改良", 14, 20, 5, 2, 2, True, 10),
    ("射击技巧", BATTLE, 0, 1, None, 2, 30, 20, 5, 5, True, 20),
    ("燃烧瓶改良", BATTLE, 3, 2, "炮弹改良", 7, 100, 20, 5, 5, True, 25),
    ("炮弹改良", BATTLE, 2, 1, "防御技巧", 5, 80, 20, 5, 5, True, 25),
    ("机枪改良", BATTLE, 4, 1, "燃烧瓶改良", 9, 120, 20, 5, 5, True, 25),
]
SHORTENS = {"培育技巧", "烹饪大师", "捕鱼技巧"}

# To leave each home level: prestige, fight levels passed, invasions repelled. The count of invasions stops at 49.
HOME_REQUIREMENTS = [
    (180, 0, 1), (380, 0, 3), (550, 0, 6), (750, 5, 10), (900, 12, 14), (1050, 20, 18), (1200, 30, 22), (1400, 45, 26),
    (1600, 60, 30), (1800, 80, 34), (2050, 100, 38), (2300, 125, 42), (2550, 150, 45), (2800, 180, 48), (2800, 180, 48)]

DIAMOND_PACKS = [(0.99, 80), (4.99, 500), (9.99, 1200), (19.99, 2500), (49.99, 6500), (99.99, 14000)]
CONSUMABLE, PERMANENT = 0, 1


def researches():
    slots = {id: slot for id, _, _, slot, *_ in RESEARCHES}
    return [{"ID": id, "Icon": f"Img_research_{n}", "Name": id, "Des": id + "描述", "UnlockDiamond": diamonds,
             "UpgradePrices": [tidy(price * level ** 1.4) for level in range(1, levels + 1)],
             "PromotedAttribute": [first + step * level for level in range(levels)],
             "PercentageIncrease": percent, "IsPositive": id not in SHORTENS, "Conditions": {"ID": "火车", "Target": 1},
             "ResearchConditions": [{"ID": needs, "Target": 1}] if needs else [], "Prestige": home, "Indexs": [row, slot],
             "LineType": LINE_TYPES[slots[needs] - slot if needs else None], "ResearchTypw": tab}
            for n, (id, tab, row, slot, needs, home, diamonds, levels, first, step, percent, price) in enumerate(RESEARCHES, 1)]


def home_levels():
    return [{"ID": f"HomeLevel{n}", "IconName": f"Img_home_{n}", "TopIconName": f"Img_hometop_{(n + 4) // 5}",
             "Rewards": [reward(MONEY, 500 * n), reward(DIAMONDS, 20 + 20 * n), reward(WOOD, tidy(40 * n ** 1.5))],
             "StartBoost": [(n + 1) // 2, 2 * n, n], "LevelRequirement": needs}
            for n, needs in enumerate(HOME_REQUIREMENTS, 1)]


def supply_tiers():
    return [{"ID": f"Box_{n + 1}", "Prestige": 15 * n, "TechnologyCount": 20 + 2 * n} for n in range(220)]


def products():
    def product(id, name, price, type, **contents):
        return {"ID": id, "ProductID": "quenmar." + name, "Price": price, "ProductType": type, "Diamond": 0, "ExtraDiamond": 0,
                "Cigar": 0, "ExperienceGem": 0, "TechCoin": 0, "ResType": 0, "ResNum": 0} | contents

    packs = [product(f"钻石{n}", f"diamonds{n}", price, CONSUMABLE, Diamond=diamonds, ExtraDiamond=diamonds if n == 2 else 0)
             for n, (price, diamonds) in enumerate(DIAMOND_PACKS, 1)]
    return [product("新手礼包", "starter", 1.99, PERMANENT, Diamond=200, TechCoin=10, ResType=WOOD, ResNum=10),
            product("去广告礼包", "noadverts", 4.99, PERMANENT),
            product("黄金守卫礼包", "guardian", 6.99, PERMANENT),
            product("角色礼包", "heroes", 9.99, PERMANENT, Diamond=500, Cigar=100, ExperienceGem=5000),
            product("钻石终身卡", "lifetime", 14.99, PERMANENT, Diamond=1000)] + packs


def bubbles():
    return [{"ID": f"{need}{n}"} for n in range(4) for need in ("Hungry", "Weary", "UnHappy", "Hot")]
