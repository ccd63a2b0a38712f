"""The Task table. Done in order, the tasks alone bring the stores, beds and prestige that each later one needs."""
import buildings
import progression
from common import *


def build(kind, *pay):
    return 1, kind, [1], "Task_Build", pay


def level(kind, to, *pay):
    return 2, kind, [1, to], "Task_Level", pay


def several(count, kind, to, *pay):
    return 2, kind, [count, to], "Task_Several", pay


def research(name, to, *pay):
    return 3, name, [to], "Task_Research", pay


STAGES = [
    [build("伐木场", WOOD, 10), build("餐厅", FOOD, 20), build("净水器", WOOD, 10), build("狩猎营地", WOOD, 10),
     level("伐木场", 2, WOOD, 20), level("火车", 2, WOOD, 20)],
    [level("枪塔", 2, WOOD, 20), several(4, "帐篷", 2, WOOD, 20), build("采石场", STONE, 10), build("农田", FOOD, 30),
     level("篝火", 2, WOOD, 30)],
    # Research points come from the chests that turn up after the first night, whose guide teaches research: the task
    # waits for that, for a press on its Go before then would unlock the research and so skip the guide.
    [research("负重训练", 2, DIAMONDS, 20), several(2, "伐木场", 2, WOOD, 30), build("麦田", WOOD, 20), build("酿酒屋", DIAMONDS, 10), level("枪塔", 3, DIAMONDS, 15),
     level("篝火", 3, WOOD, 40), level("火车", 3, DIAMONDS, 20)],
    [build("房屋", WOOD, 40), build("温室", WOOD, 20), build("咖啡炉", DIAMONDS, 10), research("伐木能力", 6, WOOD, 50),
     several(2, "采石场", 2, STONE, 20), build("锯木屋", BOARD, 6)],
    [level("餐厅", 2, FOOD, 50), build("医务所", STONE, 20), research("木头运输", 6, WOOD, 60), build("守卫营地", DIAMONDS, 15),
     level("篝火", 4, WOOD, 60), level("火车", 4, DIAMONDS, 50)],
    [research("采石能力", 10, STONE, 40), several(2, "房屋", 2, WOOD, 60), several(2, "伐木场", 3, WOOD, 80), build("农场", BOARD, 10),
     level("篝火", 5, STONE, 50), level("火车", 5, DIAMONDS, 50)],
    [several(2, "枪塔", 2, DIAMONDS, 20), several(2, "采石场", 3, STONE, 80), research("石头运输", 8, STONE, 100),
     level("锯木屋", 3, BOARD, 20), research("伐木能力", 14, WOOD, 300), build("炮塔", DIAMONDS, 20), level("篝火", 6, WOOD, 200)],
    [build("铁矿场", ORE, 20), level("制冰器", 3, DIAMONDS, 20), research("木头运输", 14, WOOD, 300), build("火塔", DIAMONDS, 20),
     several(3, "伐木场", 4, WOOD, 300), level("火车", 6, DIAMONDS, 60)],
    [build("冶炼屋", INGOT, 8), several(3, "枪塔", 3, DIAMONDS, 30), several(3, "采石场", 4, STONE, 300), build("士兵营地", DIAMONDS, 30),
     level("篝火", 7, BOARD, 40), level("火车", 7, DIAMONDS, 70)],
    [several(3, "房屋", 3, FOOD, 300), build("机枪塔", DIAMONDS, 30), several(2, "铁矿场", 2, ORE, 80), level("冶炼屋", 3, INGOT, 20),
     level("篝火", 8, WOOD, 500), build("渔场", DIAMONDS, 30)],
    [several(2, "餐厅", 3, FOOD, 400), level("锯木屋", 4, BOARD, 60), research("射击技巧", 8, DIAMONDS, 40),
     several(5, "帐篷", 3, FOOD, 400), research("木头运输", 20, STONE, 400), level("火车", 8, DIAMONDS, 80)],
    [level("冶炼屋", 4, INGOT, 40), several(3, "伐木场", 5, WOOD, 800), several(4, "枪塔", 4, DIAMONDS, 50),
     research("石头运输", 12, STONE, 500), level("篝火", 9, BOARD, 80), level("火车", 9, DIAMONDS, 100)],
    [several(2, "锯木屋", 5, BOARD, 120), several(2, "冶炼屋", 5, INGOT, 60),
     several(2, "机枪塔", 4, DIAMONDS, 60), level("篝火", 10, DIAMONDS, 100), level("火车", 10, DIAMONDS, 300)],
]


def rows():
    icons = {row["ID"]: row["Icon"] for row in buildings.rows() + progression.researches()}
    staged = [(stage, task) for stage, tasks in enumerate(STAGES, 1) for task in tasks]
    return [{"ID": f"task_{n}", "Des": text, "Type": type, "TargetID": target, "NeedCount": need, "RewardType": code, "Reward": amount,
             "BuildingID": target if type != 3 else "", "StateID": stage,
             "TaskIcon": at_level(icons[target], need[1]) if type == 2 else icons[target]}
            for n, (stage, (type, target, need, text, (code, amount))) in enumerate(staged, 1)]


def at_level(icon, to):
    prefix, _, number = icon.rpartition("_")
    return f"{prefix}_{int(number) + to - 1}"
