#!/usr/bin/env bash
# Makes data/fonts from Debian's fonts-inter, fonts-noto-core, fonts-noto-cjk and python3-fonttools.
# Run it again when a text needs a character that the shipped fonts lack.
set -euo pipefail
cd "$(dirname "$0")/../../data"
system=/usr/share/fonts

# The everyday characters of Japan, mainland China, Taiwan and Korea (the first levels of their national
# character sets), with whatever else our texts use.
everyday=$(mktemp)
trap 'rm "$everyday"' EXIT
/usr/bin/python3 - >"$everyday" <<'PYTHON'
from pathlib import Path
for codec, first, last in [("euc_jp", 0xA1, 0xCF), ("gb2312", 0xB0, 0xD7), ("big5", 0xA4, 0xC5), ("euc_kr", 0xB0, 0xC8)]:
    for lead in range(first, last + 1):
        print("".join(bytes([lead, trail]).decode(codec, "ignore") for trail in range(0x40, 0xFF)))
for table in Path(".").rglob("*.csv"):
    print(table.read_text("utf-8"))
PYTHON

cut() { /usr/bin/python3 -m fontTools.subset "$1" --output-file="fonts/$2" --no-hinting --name-IDs='*' "${@:3}"; }

alphabets=20-17F,1A0-1B0,218-21B,2BB-2BC,300-323,400-4FF,1EA0-1EF9,2010-2044,20AC,2116,2122,2190-2193,2212,2605,2713
cut "$system/opentype/inter/Inter-Medium.otf" inter-regular.otf --unicodes=$alphabets
cut "$system/opentype/inter/Inter-ExtraBold.otf" inter-bold.otf --unicodes=$alphabets
for weight in Regular Bold; do
  cut "$system/truetype/noto/NotoSansArabic-$weight.ttf" "arabic-${weight,}.ttf" --unicodes=20,600-6FF,200C-200F --layout-features='*'
  cut "$system/truetype/noto/NotoSansThai-$weight.ttf" "thai-${weight,}.ttf" --unicodes=20,E00-E7F,200B --layout-features='*'
  cut "$system/opentype/noto/NotoSansCJK-$weight.ttc" "cjk-${weight,}.otf" --font-number=0 --text-file="$everyday" \
    --unicodes=3000-303F,FF01-FF5E --layout-features=locl,ccmp
done

cp /usr/share/doc/fonts-inter/copyright fonts/LICENSE-inter.txt
cp /usr/share/doc/fonts-noto-core/copyright fonts/LICENSE-noto.txt
cp /usr/share/doc/fonts-noto-cjk/copyright fonts/LICENSE-noto-cjk.txt
