#!/usr/bin/env bash
# Feeds the game hostile files, as a user who edits or breaks them would, and checks how it takes them: the
# preferences, the shop save, the battle catalogue (placed in the data folder and through --import-modes) and the
# reward panels' stored times. Each case is a short headless run on its own copy of a played data folder. Cases:
# truncations at every length of the saved preferences and shop save, random bit flips, wrong types, huge and
# non-finite numbers, nulls, deep nesting, empty and whitespace-only files, invalid UTF-8.
# A run fails its case when it crashes, hangs, leaves a bad file or value without a warning, or loses what the
# file held (changed on disk with no copy kept aside and no warning). Prints the counts; exits 1 on any failure.
# Environment: FLIPS (bit flips per file, default 200), JOBS (runs at once, default the processor count),
# KEEP=1 keeps the work folder. About 5,000 runs, some six minutes on 15 cores.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

build_game
work=$(mktemp -d)
[ "${KEEP:-0}" = 1 ] && echo "work folder: $work" || trap 'rm -rf "$work"' EXIT

python3 - "$work" "$game" "${FLIPS:-200}" "${JOBS:-$(nproc)}" <<'PY'
import collections, concurrent.futures, datetime, json, os, random, re, shutil, struct, subprocess, sys

work, game, flips, jobs = sys.argv[1], os.path.abspath(sys.argv[2]), int(sys.argv[3]), int(sys.argv[4])
CLOCK = "2026-06-10T12:00:00Z"
TIMEOUT = 60
SCENES = {"battle": ["--scene", "Zarrow GamePlay"], "menu": ["--scene", "Main Menu"]}
SHOP_SIZES = {"Arrows": 5, "Stones": 5, "Catapults": 3, "Backgrounds": 11}
SHOP_IDS = {f"{kind}{i}" for kind, size in SHOP_SIZES.items() for i in range(size)}
INDEX_MEMBERS = {"selectedArrowIndex": "Arrows", "selectedStoneIndex": "Stones",
                 "selectedCatapultIndex": "Catapults", "selectedBackgroundIndex": "Backgrounds"}
DATE = re.compile(r"^(\d\d)/(\d\d)/(\d{4}) (\d\d):(\d\d):(\d\d)$")
LATER = "later than the clock"


def run(args, data, report=None, timeout=TIMEOUT):
    headless = ["--headless"] if "--frames" in args else []
    command = ["dotnet", game] + headless + ["--data-dir", data] + (["--report", report] if report else []) + args
    try:
        done = subprocess.run(command, capture_output=True, timeout=timeout)
        return done.returncode, done.stdout.decode("utf-8", "replace") + done.stderr.decode("utf-8", "replace")
    except subprocess.TimeoutExpired:
        return None, ""


# A played data folder: coins and stars, progress, claimed rewards, bought and equipped shop items.
seed = os.path.join(work, "seed")
os.makedirs(seed)
json.dump({"ints": {"coinsCurrency": 1234, "starsCollection": 20, "Mode0chapterIndex": 3}}, open(os.path.join(seed, "prefs.json"), "w"))
code, _ = run(["--autoplay", "--frames", "4000", "--seed", "1", "--clock", "2026-06-01T10:00:00Z"], seed)
if code != 0 or not os.path.exists(os.path.join(seed, "shop_save.json")):
    sys.exit(f"The played data folder could not be made (exit {code}).")
# One spin left unspent, so that the bot opens the wheel, which reads its grant time, in the runs from boot.
played = json.load(open(os.path.join(seed, "prefs.json")))
played["ints"]["FreeSpinTokens"] = 1
open(os.path.join(seed, "prefs.json"), "w").write(json.dumps(played, indent=4))
code, _ = run(["--export-modes"], seed)
originals = {name: open(os.path.join(seed, *name.split("/")), "rb").read()
             for name in ("prefs.json", "shop_save.json", "app/GameModesData.json")}
os.remove(os.path.join(seed, "app", "GameModesData.json"))
prefs = json.loads(originals["prefs.json"])
shop = json.loads(originals["shop_save.json"])


class Duplicate(ValueError):
    pass


def strict_json(data):
    """The document as a strict reader sees it, or an exception: UTF-8 only, no NaN tokens, no repeated member."""
    def pairs(items):
        keys = [key for key, _ in items]
        if len(keys) != len(set(keys)):
            raise Duplicate("a member is repeated")
        return dict(items)

    def constant(name):
        raise ValueError(name)

    return json.loads(data.decode("utf-8"), object_pairs_hook=pairs, parse_constant=constant)


def is_int32(value):
    return type(value) is int and -2**31 <= value < 2**31


def stored_date(text):
    """The moment a stored time names, or None when it names none."""
    match = DATE.match(text)
    if not match:
        return None
    month, day, year, hour, minute, second = map(int, match.groups())
    try:
        return datetime.datetime(year, month, day, hour, minute, second)
    except ValueError:
        return None


def pref_in_range(section, key, value):
    """None when a known key's value is one that play can make; otherwise why not."""
    limits = {"coinsCurrency": (0, None), "starsCollection": (0, None), "xperiencePoints": (0, None),
              "selectedModeIndex": (0, 2), "selectedLevelIndex": (0, 15), "CurrentDayIndex": (0, 7),
              "FreeSpinTokens": (0, 9999)}
    if section == "ints":
        low_high = limits.get(key)
        if re.fullmatch(r"Mode[0-2]chapterIndex", key):
            low_high = (0, 15)
        if re.fullmatch(r"Mode[0-2]Level([0-9]|1[0-4])_Stars", key):
            low_high = (0, 3)
        if low_high and (value < low_high[0] or (low_high[1] is not None and value > low_high[1])):
            return f"{key} {value}"
    if section == "floats" and key in ("SFXVolume", "MusicVolume") and not 0 <= value <= 1:
        return f"{key} {value}"
    if section == "strings" and key in ("LastDailyRewardDate", "LastFreeSpinTime") and value:
        moment = stored_date(value)
        if moment is None:
            return f"{key} {value!r}"
        if moment > datetime.datetime(2026, 6, 10, 12, 0, 0):
            return f"{key} {value!r} {LATER}"
    return None


def judge_prefs(data):
    """('corrupt', why) for a file the game cannot take whole, ('value', [keys]) for values out of range, ('ok', [])."""
    try:
        document = strict_json(data)
    except (UnicodeDecodeError, ValueError, RecursionError) as error:
        return "corrupt", str(error)[:80]
    if not isinstance(document, dict):
        return "corrupt", "not an object"
    bad, seen = [], set()
    for section in ("ints", "floats", "strings"):
        values = document.get(section)
        if values is None:
            continue
        if not isinstance(values, dict):
            return "corrupt", f"{section} is not an object"
        for key, value in values.items():
            if key in seen:
                return "corrupt", f"{key} under two types"
            seen.add(key)
            if section == "ints" and not is_int32(value):
                return "corrupt", f"{key} not a 32-bit integer"
            if section == "floats" and (type(value) not in (int, float) or abs(value) > 3.4e38):
                return "corrupt", f"{key} not a float"
            if section == "strings" and not isinstance(value, str):
                return "corrupt", f"{key} not a string"
            why = pref_in_range(section, key, value)
            if why:
                bad.append(why)
    if set(document) - {"ints", "floats", "strings"}:
        bad.extend(sorted(set(document) - {"ints", "floats", "strings"}))
    return ("value", bad) if bad else ("ok", [])


def judge_shop(data):
    """
    The shop save is read member by member: only a file that is no JSON object at all is corrupt; a member or
    record of the wrong shape costs only itself and must be named. A file holding JSON null is no record.
    """
    try:
        document = strict_json(data)
    except (UnicodeDecodeError, ValueError, RecursionError) as error:
        return "corrupt", str(error)[:80]
    if document is None:
        return "value", ["null"]
    if not isinstance(document, dict):
        return "corrupt", "not an object"
    items = document.get("items", [])
    if items is None:
        items = []
    if not isinstance(items, list):
        return "value", ["items is not a list"]
    bad, ids = [], []
    for item in items:
        if not isinstance(item, dict) or not isinstance(item.get("id", ""), str) or not is_int32(item.get("status", 0)):
            bad.append("an item record of the wrong shape")
            continue
        if item.get("id") not in SHOP_IDS:
            bad.append(f"id {item.get('id')!r}")
        if not 0 <= item.get("status", 0) <= 2:
            bad.append(f"status {item.get('status')}")
        ids.append(item.get("id"))
    if len(ids) != len(set(ids)):
        bad.append("duplicate record")
    for member, kind in INDEX_MEMBERS.items():
        value = document.get(member, 0)
        if not is_int32(value):
            bad.append(f"{member} not a 32-bit integer")
            continue
        if not 0 <= value < SHOP_SIZES[kind]:
            bad.append(f"{member} {value}")
    return ("value", bad) if bad else ("ok", [])


JUDGES = {"prefs.json": judge_prefs, "shop_save.json": judge_shop}


# The cases: (file, kind, bytes, scenes, expectation). The expectation for generated files comes from the judges;
# for the catalogue it comes from the case or, for blind damage, from --import-modes agreeing with the battle.
cases = []


def add(name, kind, data, scenes=("battle", "menu"), expect=None):
    cases.append((name, kind, data, scenes, expect))


def add_value(name, kind, data, expect=None):
    """A value that only some screens read: the battle, the menu as it opens, and the menus played from boot."""
    add(name, kind, data, scenes=("battle", "menu", "boot"), expect=expect)


def unread(section, key, value):
    """
    'unread' for a value that the menus played from boot meet only where it means the same as the nearest valid
    one: a mode's progress past its last level is read by the mode panel alone (any value above 13 opens the
    next mode; the level panel, which clamps it with a warning, is then not shown for that mode).
    """
    if section == "ints" and re.fullmatch(r"Mode[0-2]chapterIndex", key) and type(value) is int and 15 < value < 2**31:
        return "unread"
    return None


for name in ("prefs.json", "shop_save.json"):
    original = originals[name]
    for length in range(len(original)):
        # Some also through the menus as played, where a purchase writes the shop save anew.
        add(name, "truncation", original[:length], scenes=("battle", "menu", "boot") if length % 50 == 0 else ("battle", "menu"))
    rng = random.Random(name)
    for _ in range(flips):
        damaged = bytearray(original)
        for _ in range(rng.choice((1, 1, 1, 2, 3))):
            position = rng.randrange(len(damaged))
            damaged[position] ^= 1 << rng.randrange(8)
        add(name, "bit flip", bytes(damaged), scenes=("battle", "menu", "boot"))
    for text in (b"", b" ", b"\n\t \r\n", b"\xef\xbb\xbf", b"null", b"[]", b"{}", b"0", b'"text"', b"true",
                 b"[" * 100000 + b"]" * 100000, b'{"a":' * 5000 + b"1" + b"}" * 5000,
                 original + b"\x00", b"\x00" * 64, original[:10] + b"\xff\xfe" + original[10:],
                 original.replace(b'"', b'"\xc0\xaf', 1), original + b" trailing"):
        add(name, f"whole file {text[:12]!r}", text, scenes=("battle", "menu", "boot"))

weird = [None, "text", "", [], {}, [1, 2], True, 1.5, -1, -2147483648, 2147483647, 2147483648, -2147483649,
         10**20, 1e308, -1e308, 1e-320, 0.0]
tokens = [b"NaN", b"Infinity", b"-Infinity", b"1e400", b"-1e400", b"99999999999999999999999"]
for section, values in prefs.items():
    for key in values:
        for value in weird:
            document = json.loads(originals["prefs.json"])
            document[section][key] = value
            add_value("prefs.json", f"{section}.{key} = {json.dumps(value)}", json.dumps(document).encode(), unread(section, key, value))
        for token in tokens:
            document = json.loads(originals["prefs.json"])
            document[section][key] = "@TOKEN@"
            add_value("prefs.json", f"{section}.{key} = {token.decode()}", json.dumps(document).encode().replace(b'"@TOKEN@"', token))
for section in ("ints", "floats", "strings"):
    for value in (None, [], "text", 5):
        document = json.loads(originals["prefs.json"])
        document[section] = value
        add("prefs.json", f"{section} = {json.dumps(value)}", json.dumps(document).encode())
for key, value in (("selectedLevelIndex", 1000), ("Mode0chapterIndex", 99), ("Mode0Level1_Stars", 9), ("Mode0Level2_Stars", -2),
                   ("selectedModeIndex", 7), ("CurrentDayIndex", 12), ("FreeSpinTokens", 2**31 - 1), ("coinsCurrency", -50)):
    document = json.loads(originals["prefs.json"])
    document["ints"][key] = value
    add_value("prefs.json", f"ints.{key} = {value}", json.dumps(document).encode(), unread("ints", key, value))
add("prefs.json", "a key with a byte that is not UTF-8", b'{"ints":{"co\xe9nsCurrency":1234}}')

for member in list(shop):
    for value in weird:
        document = json.loads(originals["shop_save.json"])
        document[member] = value
        add_value("shop_save.json", f"{member} = {json.dumps(value)}", json.dumps(document, indent=4).encode())
for field in ("id", "status"):
    for value in weird + ["Nope", "arrows1", 3, 99]:
        document = json.loads(originals["shop_save.json"])
        if document["items"]:
            document["items"][0][field] = value
        add_value("shop_save.json", f"items[0].{field} = {json.dumps(value)}", json.dumps(document, indent=4).encode())
document = json.loads(originals["shop_save.json"])
document["items"] = document["items"] + document["items"][:1]
add_value("shop_save.json", "duplicate record", json.dumps(document, indent=4).encode())

# The reward panels' stored times: read when the menu's panels open, so these runs play the menus from boot.
for key in ("LastDailyRewardDate", "LastFreeSpinTime"):
    for text in ("", "yesterday", "13/45/2026 99:99:99", "02/30/2026 10:00:00", "12/31/9999 23:59:59", "01/01/0001 00:00:00",
                 "06/09/2026 12:00:00", "2026-06-09T12:00:00Z", "06/09/2026 12:00:00 +05:00", "x" * 100000, "\u0000", "06/09/2026"):
        document = json.loads(originals["prefs.json"])
        document["strings"][key] = text
        add("prefs.json", f"strings.{key} = {text[:30]!r}", json.dumps(document).encode(), scenes=("boot",))
    for value in (None, 5, [], 1e308):
        document = json.loads(originals["prefs.json"])
        document["strings"][key] = value
        add("prefs.json", f"strings.{key} = {json.dumps(value)}", json.dumps(document).encode(), scenes=("boot",))

catalogue = originals["app/GameModesData.json"]
cat_rng = random.Random("catalogue")
for length in sorted(cat_rng.sample(range(len(catalogue)), min(150, len(catalogue)))):
    add("catalogue", "truncation", catalogue[:length], scenes=("battle", "import"))
for _ in range(flips):
    damaged = bytearray(catalogue)
    position = cat_rng.randrange(len(damaged))
    damaged[position] ^= 1 << cat_rng.randrange(8)
    add("catalogue", "bit flip", bytes(damaged), scenes=("battle", "import"))


def catalogue_with(path, value):
    document = json.loads(catalogue)
    target = document
    for step in path[:-1]:
        target = target[step]
    target[path[-1]] = value
    return json.dumps(document).encode()


group = ["allGameModes", 0, "AllChapters", 0, "waves", 0, "enemyGroups", 0]
for path, value in ((group + ["enemyId"], None), (group + ["enemyId"], "nobody"), (group + ["enemyId"], 5),
                    (group + ["spawnInterval"], "NaN"), (group + ["spawnInterval"], -1), (group + ["spawnInterval"], 1e308),
                    (group + ["count"], 100000), (group + ["count"], -3), (group + ["count"], 1.5), (group + ["count"], None),
                    (["allGameModes", 0, "modeName"], None), (["allGameModes", 0, "AllChapters", 0, "chapterName"], None),
                    (["allGameModes", 0, "AllChapters", 0, "waves", 0, "waveName"], None),
                    (["allGameModes", 0, "AllChapters", 0, "waves", 0, "enemyGroups"], []),
                    (["allGameModes", 0, "AllChapters", 0, "waves"], []), (["allGameModes", 0, "AllChapters"], []),
                    (["allGameModes"], []), (["allGameModes"], None), (["allGameModes", 0], None)):
    label = "".join(f"[{step}]" if isinstance(step, int) else f".{step}" for step in path).lstrip(".")
    add("catalogue", f"{label} = {json.dumps(value)}", catalogue_with(path, value), scenes=("battle", "import"), expect="refused")
for text in (b"", b" \n", b"null", b"[]", b"{}", b"\xff\xfe", b"[" * 100000, b'{"allGameModes":' * 3000 + b"[]" + b"}" * 3000):
    add("catalogue", "whole file", text, scenes=("battle", "import"), expect="refused")


def kept_copies(data_dir, name):
    folder = os.path.dirname(os.path.join(data_dir, name))
    base = os.path.basename(name)
    return [os.path.join(folder, entry) for entry in os.listdir(folder) if entry.startswith(base) and entry != base]


def play(index):
    name, kind, data, scenes, expect = cases[index]
    outcomes = []
    for scene in scenes:
        data_dir = os.path.join(work, f"case{index}-{scene}")
        shutil.copytree(seed, data_dir)
        report = os.path.join(data_dir, "report.json")
        target = os.path.join(data_dir, "prefs.json" if name == "prefs.json" else "shop_save.json")
        if name == "catalogue":
            target = os.path.join(data_dir, "app", "GameModesData.json") if scene == "battle" else os.path.join(work, f"case{index}.json")
        os.makedirs(os.path.dirname(target), exist_ok=True)
        open(target, "wb").write(data)
        if scene == "import":
            code, log = run(["--import-modes", target], data_dir)
        elif scene == "boot":
            code, log = run(["--autoplay", "--frames", "3000", "--seed", "1", "--clock", CLOCK], data_dir, report)
        else:
            code, log = run(SCENES[scene] + ["--frames", "60", "--seed", "1", "--clock", CLOCK], data_dir, report)
        outcomes.append(check(name, kind, data, expect, scene, data_dir, target, code, log, report))
        shutil.rmtree(data_dir, ignore_errors=True)
    return index, outcomes


def same_value(section, before, after):
    """Equal as the game stores them: floats to single precision."""
    if section == "floats" and type(before) in (int, float) and type(after) in (int, float):
        return struct.pack("<f", before) == struct.pack("<f", after) if abs(before) <= 3.4e38 else False
    return before == after


def check(name, kind, data, expect, scene, data_dir, target, code, log, report):
    """
    One run's outcome: 'hang', 'crash', 'lost', or how the file was met: 'warned', 'taken', 'quiet' (a value out of
    range with no word in this run, which may not read it), 'silent' (a broken file with no word); for the
    catalogue 'refused' or 'played'.
    """
    if code is None:
        return "hang", ""
    if code not in (0, 1) or "Unhandled exception" in log:
        return "crash", log[-300:]
    said = [line for line in log.splitlines() if line.startswith(("warning:", "error:"))]
    if scene != "import":
        if not os.path.exists(report):
            return "crash", "no report"
        summary = json.load(open(report, encoding="utf-8"))
        said = summary["warnings"] + summary["errors"]
    if name == "catalogue":
        return ("refused" if said or code == 1 else "played"), (said[0][:160] if said else "")
    verdict, detail = JUDGES[name](data)
    kept = any(open(copy, "rb").read() == data for copy in kept_copies(data_dir, name))
    untouched = os.path.exists(target) and open(target, "rb").read() == data
    if verdict == "corrupt":
        if not (kept or untouched):
            return "lost", f"{detail}; the file was replaced and no copy kept"
        return ("warned", said[0][:160]) if said else ("silent", detail)
    if name == "prefs.json" and not untouched and not kept and scene != "boot":
        before, after = json.loads(data), json.load(open(target, encoding="utf-8"))
        for section, values in before.items():
            for key, value in (values or {}).items() if isinstance(values, dict) else ():
                now = (after.get(section) or {}).get(key)
                if not same_value(section, value, now) and not any(key in line for line in said):
                    return "lost", f"{section}.{key} {value!r} became {now!r} without a word"
    if verdict == "value" and not said:
        return "quiet", ", ".join(detail)
    return ("warned", said[0][:160]) if said else ("taken", "")


print(f"{len(cases)} cases, {sum(len(case[3]) for case in cases)} runs, {jobs} at a time")
results = {}
with concurrent.futures.ThreadPoolExecutor(jobs) as pool:
    for index, outcomes in pool.map(play, range(len(cases))):
        results[index] = outcomes

counts = collections.Counter()
problems = []
for index, outcomes in sorted(results.items()):
    name, kind, data, scenes, expect = cases[index]
    family = next((family for family in ("truncation", "bit flip", "whole file") if kind.startswith(family)), "value")
    for scene, (outcome, detail) in zip(scenes, outcomes):
        counts[(name, family, outcome)] += 1
        if outcome in ("hang", "crash", "silent", "lost"):
            problems.append(f"{outcome}: {name} {kind} ({scene}): {detail}")
    # A value out of range must be named by at least one of the screens that read it. A claim time later than
    # the clock leaves nothing due, so the bot never opens the calendar that reads it.
    later_claim_only = all(part.startswith("LastDailyRewardDate") and part.endswith(LATER) for part in outcomes[0][1].split(", "))
    if all(outcome == "quiet" for outcome, _ in outcomes) and expect != "unread" and not later_claim_only:
        problems.append(f"silent: {name} {kind} (no screen said a word): {outcomes[0][1]}")
    if name == "catalogue":
        battle, imported = outcomes[0][0], outcomes[1][0]
        if expect == "refused" and "played" in (battle, imported):
            problems.append(f"accepted: catalogue {kind}: battle {battle}, import {imported}")
        elif battle != imported and "crash" not in (battle, imported) and "hang" not in (battle, imported):
            problems.append(f"disagree: catalogue {kind}: battle {battle}, import {imported} ({outcomes[0][1] or outcomes[1][1]})")

files = collections.Counter(case[0] for case in cases)
print("files fed:", ", ".join(f"{name} {count}" for name, count in files.items()))
for name in files:
    for family in ("truncation", "bit flip", "whole file", "value"):
        row = {outcome: counts[(name, family, outcome)] for outcome in
               ("taken", "warned", "quiet", "refused", "played", "silent", "lost", "crash", "hang") if counts[(name, family, outcome)]}
        if row:
            print(f"  {name:15} {family:11} " + ", ".join(f"{outcome} {count}" for outcome, count in row.items()))
totals = collections.Counter()
for (name, family, outcome), count in counts.items():
    totals[outcome] += count
print("runs: " + ", ".join(f"{outcome} {count}" for outcome, count in sorted(totals.items())))
for problem in problems:
    print("PROBLEM:", problem)
sys.exit(1 if problems else 0)
PY
