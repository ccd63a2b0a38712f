"""The codes and helpers that all tables share."""

FOOD, MEAL, WOOD, STONE, BOARD, ORE, INGOT, WHEAT, WINE, BEANS, COFFEE, WATER, ICE, MONEY, DIAMONDS = range(1, 16)

ICONS = dict(zip(range(FOOD, ICE + 1), ("Img_ty_" + suffix for suffix in "rou sp mt st mb tk td dm pj kfd kf shui bk".split())))


def tidy(amount):
    """Rounds to a figure that reads well: two significant digits, and at least 1."""
    return max(1, int(float(f"{amount:.2g}") + 0.5))


def along(step, steps, first, last, power):
    """The value at step 1..steps of a curve from first to last; a power above 1 keeps the start gentle."""
    return first + (last - first) * ((step - 1) / (steps - 1)) ** power


def reward(code, amount):
    return {"ID": str(code), "Target": amount}
