#!/usr/bin/env bash
# Cuts the four CJK fonts down to the characters that the text table uses and copies the two small fonts whole.
# Run it after adding or changing texts. Needs npm, python3 and hb-subset.
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"
fonts="$root/content/Fonts"
cache="${FONT_CACHE:-${XDG_CACHE_HOME:-$HOME/.cache}/quenmar-fonts}"

# Prints the folder of an unpacked font package, fetching it the first time.
package() {
  local folder="$cache/$1"
  if [ ! -d "$folder/package" ]; then
    mkdir -p "$folder"
    (cd "$folder" && tar xzf "$(npm pack --silent "@expo-google-fonts/$1@$2")")
  fi
  echo "$folder/package"
}

# cut PACKAGE FAMILY COLUMN...: keeps the characters of the named columns, and the common CJK punctuation.
cut() {
  local source family="$2" characters
  source="$(package "$1" 0.4.3)"
  shift 2
  characters="$(mktemp)"
  python3 - "$root" "$@" > "$characters" <<'PY'
import json, pathlib, sys
root, columns = pathlib.Path(sys.argv[1]), sys.argv[2:]
rows = json.loads((root / "content/JsonData/Localization.json").read_text("utf-8"))
used = {c for row in rows for column in columns for c in row.get(column) or ""}
# The font of the keys also shows the rules' log lines in the developer console.
if "Key" in columns:
    used |= {c for file in root.glob("src/Quenmar.Game/**/*.cs") for c in file.read_text("utf-8")}
sys.stdout.buffer.write("".join(sorted(c for c in used if ord(c) > 0x2000)).encode())
PY
  hb-subset "$source/700Bold/${family}_700Bold.ttf" --text-file="$characters" \
    --unicodes+=3000-3002,300C-3011,FF01,FF08,FF09,FF0C,FF1A,FF1B,FF1F,2190-2193,2605,2606 \
    --no-hinting --output-file="$fonts/$family-Bold.ttf"
  rm "$characters"
}

mkdir -p "$fonts"
cp "$(package nunito 0.4.2)/700Bold/Nunito_700Bold.ttf" "$fonts/Nunito-Bold.ttf"
cp "$(package nunito 0.4.2)/LICENSE_FONT" "$fonts/Nunito-OFL.txt"
cp "$(package noto-sans-thai 0.4.2)/700Bold/NotoSansThai_700Bold.ttf" "$fonts/NotoSansThai-Bold.ttf"
cp "$(package noto-sans-thai 0.4.2)/LICENSE_FONT" "$fonts/NotoSansThai-OFL.txt"
cp "$(package noto-sans-sc 0.4.3)/LICENSE_FONT" "$fonts/NotoSansCJK-OFL.txt"
cut noto-sans-sc NotoSansSC Chinese Key
cut noto-sans-tc NotoSansTC ChineseTraditional
cut noto-sans-jp NotoSansJP Japanese
cut noto-sans-kr NotoSansKR Korean
chmod 644 "$fonts"/*
