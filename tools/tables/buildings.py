"""The Building and Attributes tables."""
from common import *

PROPERTIES = ("工位 床位 睡眠时间 效率 木材消耗 木材容量 石矿容量 石矿消耗 木板产出 木板容量 铁矿产出 铁矿容量 铁锭容量 铁锭产出 食物消耗 食物产出 食品存储 生存 "
              "攻击力 攻击速度 攻击范围 爆炸范围 时间 酒产出 酒容量 小麦产出 小麦容量 咖啡豆产出 咖啡豆容量 咖啡产出 咖啡容量 水产出 水容量 冰产出 冰容量 冰消耗").split()
SLOTS, BEDS, WOOD_USE, INPUT, OUTPUT, LIFE, ATTACK, TIME, ICE_OUTPUT, ICE_USE = 1, 2, 5, 15, 16, 18, 19, 23, 34, 36
CAPACITY = {WOOD: 6, STONE: 7, BOARD: 10, ORE: 12, INGOT: 13, MEAL: 17, WINE: 25, WHEAT: 27, BEANS: 29, COFFEE: 31, WATER: 33, ICE: 35}
WORKER_ICON, BED_ICON, TIME_ICON, ATTACK_ICON, HEALTH_ICON = "Img_cyzt_gzz", "Img_jz_chuang1", "Img_jz_sj", "Img_jz_gjl", "Img_zytc_jk"

# What a worker's needs gain in each tick of about 1.1 s by day. A need is felt at 50 and kills at 100 (weariness at 130).
# Only sleep eases weariness, and the first day stands still until the first raid's guide, so a newcomer who takes half
# an hour over the first train level must not work himself to death meanwhile.
NEEDS = {"HungerValue": 0.2, "TiredValue": 0.07, "BodyTemperatureValue": 0.04, "MoodValue": 0.03}
NEEDS_EASED_PER_LEVEL = 0.05

# Leaving levels 1 to 4 of an ordinary building; its weight scales both.
UPGRADE_COSTS = [
    {WOOD: 20}, {WOOD: 120, STONE: 40}, {WOOD: 550, STONE: 170, BOARD: 40}, {STONE: 400, BOARD: 240, INGOT: 140}]
BUILD_POINTS = [200, 600, 1500, 3600, 6000]
# A kind that the train allows only later is first upgraded when wood is no longer scarce, so its first step costs half
# the second's wood, where 20 would be nothing beside the stock. The defences keep the plain price.
LATER_FIRST_UPGRADE = {WOOD: 60}
NEXT_BUILDING_FACTOR = 1.4

# By level. Warmth reaches half of the diameter: level 6 covers the first dig site, 7 the second, 8 the lake shore.
BONFIRE_DIAMETERS = [100, 120, 140, 160, 180, 204, 240, 264, 290, 320]
BONFIRE_COSTS = [
    {WOOD: 30}, {WOOD: 120, STONE: 30}, {WOOD: 300, STONE: 110}, {WOOD: 600, STONE: 240, BOARD: 40}, {WOOD: 1400, STONE: 700, BOARD: 150},
    {WOOD: 4000, STONE: 1200, BOARD: 240}, {STONE: 2000, BOARD: 280, INGOT: 240},
    {WOOD: 9000, BOARD: 500, INGOT: 700}, {STONE: 3400, BOARD: 900, INGOT: 1800}]
TRAIN_COSTS = [
    {WOOD: 50}, {WOOD: 240, STONE: 90}, {WOOD: 500, STONE: 260, BOARD: 40}, {WOOD: 1200, STONE: 450, BOARD: 90},
    {WOOD: 4000, STONE: 1100, BOARD: 280}, {WOOD: 5000, STONE: 2000, BOARD: 300, INGOT: 80},
    {WOOD: 5500, STONE: 2600, BOARD: 550, INGOT: 300}, {WOOD: 8000, STONE: 2200, BOARD: 550, INGOT: 750},
    {WOOD: 9500, STONE: 2200, BOARD: 1200, INGOT: 2500}]
TRAIN_PRESTIGE = [90, 250, 400, 500, 750, 900, 1100, 1300, 1450]

KINDS = []


def kind(id, english, prefab, space, allowed, cost=None, weight=1.0, job=0, look="", hero=0, slots=None, store=None, gains=None,
         show=(), icon=None, click="Wood", effort=1.0, upgrades=None, **columns):
    """Declares the next kind.

    allowed: how many may stand, one digit for each train level. cost: of the first one built.
    slots, and the capacities in store = (resource, capacities): one figure for each level.
    gains: {property: what each upgrade adds}, one figure for all upgrades or a list. effort: scales the workers' needs.
    """
    ladder = [LATER_FIRST_UPGRADE, *UPGRADE_COSTS[1:]] if allowed[0] == "0" and icon != ATTACK_ICON else UPGRADE_COSTS
    upgrades = upgrades or [{res: tidy(amount * weight) for res, amount in costs.items()} for costs in ladder]
    levels = len(upgrades) + 1
    gains = {prop: gain if isinstance(gain, list) else [gain] * (levels - 1) for prop, gain in (gains or {}).items()}
    if store:
        gains = {CAPACITY[store[0]]: steps(store[1]), **gains}
    if slots:
        gains = {SLOTS: steps(slots), **gains}
    first_icon = 1 + sum(len(row["HouseHp"]) for row in KINDS)
    builds = [{res: tidy(amount * NEXT_BUILDING_FACTOR ** n) for res, amount in cost.items()} for n in range(int(allowed[-1]))] if cost else []
    needs = {need: [round(rate * effort * (1 - NEEDS_EASED_PER_LEVEL * n), 4) for n in range(levels)] if slots else []
             for need, rate in NEEDS.items()}
    row = {
        "ID": id, "Name": id, "EnglishName": english, "Des": id + "描述",
        "Icon": f"Img_build_{first_icon}", "MaxIcon": f"Img_build_{first_icon + levels - 1}", "SmallIcon": icon or ICONS[store[0]],
        "HouseHp": [tidy(points * weight) for points in BUILD_POINTS], "Prestiges": [], "Space": list(space), "DefaultUnlockNum": 0,
        "BuildingUnlockDatas": entries(builds), "BuildingUpgradeDatas": entries(upgrades), "UnlockCount": [int(n) for n in allowed],
        "StoreType": store[0] if store else 0, "ConsumeType": 0, "StoreCapacity": store[1][0] if store else 0, "CarryCapacity": 0,
        "ConsumeRate": 0, "IceCubeConsumeRate": 0, "ConsumeValue": 0, "OutputValue": 0, "ProvideValue": 0, "TimeValue": 0,
        "WorkCount": slots[0] if slots else 0, "BedCount": 0, "OxygenRange": [],
        "AttackValue": 0, "AttackSpeed": 0, "DefenseRange": 0, "AttackRange": 0, "LifeValue": 0, **needs,
        "PromotedAttribute": entries([{prop: gain[n] for prop, gain in gains.items() if gain[n]} for n in range(levels - 1)]),
        "BeDestroyed": False, "BeDelete": True, "BeScare": bool(slots), "Flag": False, "ShowAttribute": list(show), "Profession": job,
        "PrefabName": prefab, "PrefabProfession": look and "Look_" + look, "HeroProfession": f"Hero_{hero}" if hero else "",
        "NPCType": [0, 0], "DefaultPosition": [], "Outdoor": True, "IsLevelLimit": False, "IsUnLimit": False,
        "ClickedAudioSource": "YX_Click" + click}
    assert columns.keys() <= row.keys(), columns.keys() - row.keys()
    KINDS.append(row | columns)


def steps(by_level):
    return [after - before for before, after in zip(by_level, by_level[1:])]


def entries(by_level):
    return [{"ID": id, "Target": amount, "level": level} for level, amounts in enumerate(by_level, 1) for id, amount in amounts.items()]


def standing(*cells):
    return {"DefaultUnlockNum": len(cells), "DefaultPosition": [{"x": x, "z": z} for x, z in cells]}


def tower(id, english, prefab, allowed, cost, weight, job, look, attack, show=(12, 13), **columns):
    kind(id, english, prefab, (2, 2), allowed, cost, weight, job, look, slots=[1] * 5, gains={ATTACK: attack // 2}, show=show,
         icon=ATTACK_ICON, click="Metal", AttackValue=attack, BeScare=False, **columns)


ONE_TO_THREE = [1, 2, 2, 3, 3]
SMALL_STORE = [20, 40, 60, 90, 120]
# A new restaurant fills its shelf with 24 of the 30 food that a new game starts with, and stops there until people eat:
# in the beginner guide nobody does, and the hunters come last.
MEAL_STORE = [8, 40, 60, 90, 120]

kind("篝火", "Bonfire", "Bonfire", (4, 4), "1111111111", job=15, look="Stoker", hero=11, slots=[3, 3, 3, 3, 3, 3, 3, 3, 3, 3],
     store=(WOOD, list(range(40, 140, 10))), gains={WOOD_USE: [0, 0, 1, 0, 1, 0, 1, 0, 1], ICE_USE: [0, 0, 0, 0, 1, 0, 0, 0, 1]},
     show=(1, 17, 15), click="Fire", upgrades=BONFIRE_COSTS, HouseHp=[400, 700, 1100, 1600, 2400, 3600, 5400, 8000, 12000, 16000],
     ConsumeType=WOOD, ConsumeRate=2, IceCubeConsumeRate=2, OxygenRange=BONFIRE_DIAMETERS,
     BeDestroyed=True, BeDelete=False, BeScare=False, **standing((14, 0)))
kind("火车", "Train", "Icebreaker", (8, 3), "1111111111", icon=WORKER_ICON, click="Train", upgrades=TRAIN_COSTS,
     HouseHp=[400, 2400, 6000, 12000, 24000, 40000, 60000, 90000, 130000, 130000], Prestiges=TRAIN_PRESTIGE, BeDelete=False, **standing((14, 6)))
kind("帐篷", "Tent", "Tent", (2, 2), "4555555555", {WOOD: 5}, 0.6, gains={BEDS: 1}, show=(3, 2, 4), icon=BED_ICON,
     BedCount=4, ProvideValue=60, TimeValue=30, Outdoor=False, **standing((21, 1), (18, 3)))
kind("房屋", "House", "House", (3, 3), "0012223333", {WOOD: 24, STONE: 9}, 1.6, gains={BEDS: 2}, show=(3, 2, 4), icon=BED_ICON,
     BedCount=8, ProvideValue=75, TimeValue=25, Outdoor=False)
kind("伐木场", "LumberCamp", "LoggingCamp", (3, 3), "1222333333", {WOOD: 8}, 1, 5, "Lumberjack", 1, [2, 3, 4, 4, 5],
     (WOOD, [100, 300, 800, 2000, 3300]), show=(8, 6, 7), effort=1.1, CarryCapacity=6, ProvideValue=10, LifeValue=100,
     BeDestroyed=True, Flag=True)
kind("采石场", "Quarry", "Quarry", (3, 3), "0122233333", {WOOD: 12}, 1, 6, "Quarryman", 5, [2, 3, 4, 4, 5],
     (STONE, [100, 250, 600, 1200, 2000]), show=(8, 6, 7), click="Stone", effort=1.1, CarryCapacity=4, ProvideValue=10, LifeValue=100,
     BeDestroyed=True, Flag=True)
kind("餐厅", "Restaurant", "Cateen", (4, 3), "1112222333", {WOOD: 10}, 1, 1, "Cook", 2, ONE_TO_THREE, (MEAL, MEAL_STORE),
     {INPUT: [0, 3, 0, 3], OUTPUT: [0, 1, 0, 1]}, (1, 8, 4, 2), click="Fire",
     ConsumeType=FOOD, ConsumeValue=6, OutputValue=2, ProvideValue=50, TimeValue=15)
kind("农田", "Farmland", "Farmland", (3, 3), "0122222222", {WOOD: 10}, 0.8, 4, "Farmer", 7, ONE_TO_THREE, gains={TIME: -2},
     show=(8, 4), icon=ICONS[FOOD], OutputValue=6, TimeValue=30)
kind("农场", "Ranch", "Farm", (4, 4), "0001111222", {WOOD: 36, STONE: 15, BOARD: 6}, 1.5, 4, "Rancher", 7, [2, 3, 4, 4, 5],
     gains={TIME: 3}, show=(8, 4), icon=ICONS[FOOD], OutputValue=10, TimeValue=40)
kind("狩猎营地", "HuntingCamp", "HuntingCamp", (3, 3), "1112222222", {WOOD: 10}, 0.8, 3, "Hunter", 3, [1, 1, 2, 2, 2],
     gains={ATTACK: 12, LIFE: 50, TIME: -2}, show=(8, 4, 12, 11), icon=ICONS[FOOD],
     OutputValue=10, TimeValue=28, AttackValue=30, AttackSpeed=1, AttackRange=18, DefenseRange=60, LifeValue=240)
kind("医务所", "Clinic", "MedicalClinic", (3, 3), "0011111222", {WOOD: 20, STONE: 9}, 1, 2, "Doctor", slots=[1, 1, 2, 2, 3],
     gains={BEDS: [1, 0, 1, 0]}, show=(3, 4, 8), icon=HEALTH_ICON, effort=0.8,
     BedCount=2, ProvideValue=30, TimeValue=20, Outdoor=False, BeScare=False)
# Sawmill and smelter make batches of 4 so that each 25 % step of their research is one whole piece more.
kind("锯木屋", "Sawmill", "LumberMill", (4, 4), "0011111222", {WOOD: 24, STONE: 12}, 1.2, 7, "Sawyer", 9, [1, 1, 2, 2, 3],
     (BOARD, [100, 180, 300, 600, 1000]), {TIME: -2}, (1, 8, 4), ConsumeType=WOOD, ConsumeValue=20, OutputValue=4, TimeValue=60)
kind("铁矿场", "IronMine", "IronMinePlant", (5, 5), "0000112222", {WOOD: 60, STONE: 40, BOARD: 15}, 2, 16, "Miner", 17, [2, 3, 3, 4, 5],
     (ORE, [60, 120, 240, 400, 600]), {TIME: -2}, (8, 4), click="Stone", effort=1.1, OutputValue=5, TimeValue=24)
kind("渔场", "Fishery", "Fishery", (4, 4), "0000001111", {WOOD: 80, BOARD: 40, INGOT: 10}, 2, 17, "Fisher", 16, [2, 2, 3, 3, 3],
     gains={TIME: 3}, show=(8, 4), icon=ICONS[FOOD], click="Water", effort=0.8, OutputValue=16, TimeValue=32)
kind("冶炼屋", "Smelter", "SmeltingHouse", (4, 4), "0000011222", {STONE: 60, BOARD: 20, ORE: 20}, 2, 8, "Smith", slots=[1, 1, 2, 2, 3],
     store=(INGOT, [100, 180, 350, 750, 1300]), gains={TIME: -4}, show=(1, 8, 4), click="Metal", effort=1.2,
     ConsumeType=ORE, ConsumeValue=20, OutputValue=4, TimeValue=80)
# Towers reach half their DefenseRange, guards and soldiers half their camp's: no further than where the trail comes into
# the camera's first view of the camp, so that raids are fought where the player sees them.
kind("守卫营地", "GuardCamp", "GuardCamp", (3, 3), "0011112222", {WOOD: 24, STONE: 12}, 1.2, 13, "Guard", 6, [1, 2, 2, 3, 3],
     gains={ATTACK: 12, LIFE: 200}, show=(12, 13, 11), icon=ATTACK_ICON, click="Metal",
     AttackValue=24, AttackSpeed=0.8, AttackRange=4, DefenseRange=36, LifeValue=400, BeScare=False)
kind("士兵营地", "SoldierCamp", "SoldierCamp", (4, 3), "0000011122", {STONE: 50, BOARD: 25, INGOT: 8}, 2, 14, "Soldier", slots=[2, 2, 3, 3, 4],
     gains={ATTACK: 20, LIFE: 200}, show=(12, 13, 11), icon=ATTACK_ICON, click="Metal",
     AttackValue=45, AttackSpeed=1.8, AttackRange=14, DefenseRange=44, LifeValue=600, BeScare=False)
tower("枪塔", "GunTower", "GunTower", "0122233444", {WOOD: 10}, 1, 9, "Gunner", 20, hero=4, AttackSpeed=1, DefenseRange=116)
tower("炮塔", "CannonTower", "Turret", "0000111222", {WOOD: 40, STONE: 40, BOARD: 12}, 1.6, 11, "Cannoneer", 30, (12, 13, 14),
      AttackSpeed=3, DefenseRange=60, AttackRange=8)
tower("机枪塔", "MachineGunNest", "MachineGunTurret", "0000001122", {STONE: 50, BOARD: 25, INGOT: 15}, 2.2, 10, "MachineGunner", 14,
      AttackSpeed=0.3, DefenseRange=80)
tower("火塔", "FireTower", "FireTower", "0000111122", {WOOD: 60, STONE: 30, BOARD: 15}, 1.6, 12, "Firebrand", 16, (12, 13, 16),
      AttackSpeed=2, DefenseRange=80, AttackRange=7)
kind("酿酒屋", "Winery", "Winery", (4, 3), "1111112222", {WOOD: 14}, 1, 18, "Winemaker", slots=[1, 1, 2, 2, 3], store=(WINE, SMALL_STORE),
     gains={INPUT: [1, 0, 1, 0], OUTPUT: [1, 0, 1, 0], TIME: -1}, show=(1, 8, 4, 2), click="Water",
     ConsumeType=WHEAT, ConsumeValue=4, OutputValue=2, ProvideValue=50, TimeValue=20)
kind("麦田", "WheatField", "WheatField", (3, 3), "1111112222", {WOOD: 10}, 0.8, 4, "Reaper", 18, ONE_TO_THREE, (WHEAT, SMALL_STORE),
     {TIME: -2}, (8, 4), OutputValue=6, TimeValue=30)
kind("温室", "Greenhouse", "GreenHouse", (3, 3), "0011111222", {WOOD: 14}, 0.8, 4, "Gardener", slots=ONE_TO_THREE,
     store=(BEANS, SMALL_STORE), gains={TIME: -2}, show=(8, 4), click="Water", OutputValue=6, TimeValue=30)
kind("咖啡炉", "CoffeeStove", "CoffeeFactory", (3, 3), "0011111222", {WOOD: 16}, 1, 20, "Barista", slots=[1, 1, 1, 2, 2],
     store=(COFFEE, SMALL_STORE), gains={INPUT: [1, 1, 0, 0], OUTPUT: [1, 1, 0, 0], TIME: -1}, show=(1, 8, 4, 2), click="Fire",
     ConsumeType=BEANS, ConsumeValue=4, OutputValue=2, ProvideValue=50, TimeValue=20)
kind("净水器", "WaterPurifier", "WaterPurifier", (3, 3), "1111122222", {WOOD: 10}, 0.8, 21, "Waterman", slots=[1, 1, 2, 2, 3],
     store=(WATER, SMALL_STORE), gains={TIME: -1}, show=(8, 4), click="Water", OutputValue=3, TimeValue=15)
kind("制冰器", "IceMaker", "IceMaker", (3, 3), "1111122222", {WOOD: 10}, 0.8, 19, "Iceman", slots=[1, 1, 2, 2, 3], store=(ICE, SMALL_STORE),
     gains={ICE_OUTPUT: [1, 0, 1, 0], TIME: -1}, show=(1, 8, 4), click="Water",
     ConsumeType=WATER, ConsumeValue=2, OutputValue=2, ProvideValue=1, TimeValue=15, **standing((10, 3)))


def rows():
    return KINDS


def attributes():
    goods = [WOOD] * 2 + [STONE] * 2 + [BOARD] * 2 + [ORE] * 2 + [INGOT] * 2 + [FOOD] * 2 + [MEAL]
    later_goods = [WINE] * 2 + [WHEAT] * 2 + [BEANS] * 2 + [COFFEE] * 2 + [WATER] * 2 + [ICE] * 3
    icons = ([WORKER_ICON, BED_ICON, TIME_ICON, TIME_ICON] + [ICONS[res] for res in goods]
             + [WORKER_ICON] + [ATTACK_ICON] * 4 + [TIME_ICON] + [ICONS[res] for res in later_goods])
    return [{"ID": name, "name": name + "_", "Icon": icon} for name, icon in zip(PROPERTIES, icons, strict=True)]
