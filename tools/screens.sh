#!/usr/bin/env bash
# Photographs every stop of the screen tour in both languages with the real raylib window and
# writes them, reduced to 960x540, to docs/screens/ with an index page.
#
#   tools/screens.sh [NAME-PREFIX]
#
# Without a DISPLAY it starts its own Xvfb and stops it again when done. Needs Xvfb and
# ImageMagick's convert. With a prefix only the stops whose names start with it are taken (and
# the index still lists every picture in the folder).
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
source "$repo/tools/lib/xvfb.sh"
out="$repo/docs/screens"
prefix="${1:-}"

for tool in convert Xvfb; do
    if ! command -v "$tool" >/dev/null; then
        echo "screens.sh: $tool is missing (apt-get install imagemagick xvfb)" >&2
        exit 1
    fi
done

raw="$(mktemp -d)"
xvfb_pid=""
cleanup() {
    if [[ -n "$xvfb_pid" ]]; then
        kill "$xvfb_pid" 2>/dev/null || true
        wait "$xvfb_pid" 2>/dev/null || true
    fi
    rm -rf "$raw"
}
trap cleanup EXIT

if [[ -z "${DISPLAY:-}" ]]; then
    start_xvfb 90
fi

dotnet build "$repo/tools/HermitRepublic.ScreenTour" -c Release -v quiet -nologo
# The window's sound device chatters on stderr when the machine has no sound card; the log is
# only shown when a stop could not be photographed.
if ! dotnet "$repo/tools/HermitRepublic.ScreenTour/bin/Release/net10.0/HermitRepublic.ScreenTour.dll" "$raw" $prefix >/dev/null 2>"$raw/tour.log"; then
    cat "$raw/tour.log" >&2
    exit 1
fi

mkdir -p "$out"
while IFS=$'\t' read -r name suffix title; do
    # 256 colours keep the pictures small (the flat colours of the art need no dither); without
    # the time stamps an unchanged screen gives the same file again.
    convert "$raw/$name-$suffix.png" -resize 960x540 +dither -colors 256 -strip "PNG8:$out/$name-$suffix.png"
done < "$raw/tour.tsv"

# The index lists every stop of the tour, in its order, with the two pictures side by side.
{
    echo "# Screens of Hermit Republic"
    echo
    echo "Every screen and window of the game in both languages, as \`tools/screens.sh\` photographs"
    echo "them: the screen tour walks to each one from the main menu, clicking as a player does. The"
    echo "same tour runs headless in \`tests/HermitRepublic.Tests/Tour/ScreenTourTests.cs\`, which fails"
    echo "when text does not fit, lies on a button, or a picture is missing."
    echo
    echo "| Screen | Русский | English |"
    echo "|---|---|---|"
    dotnet "$repo/tools/HermitRepublic.ScreenTour/bin/Release/net10.0/HermitRepublic.ScreenTour.dll" --list |
        while IFS=$'\t' read -r name title; do
            echo "| $title | [<img src=\"$name-ru.png\" width=\"320\">]($name-ru.png) | [<img src=\"$name-en.png\" width=\"320\">]($name-en.png) |"
        done
} > "$out/README.md"

echo "screens.sh: $(wc -l < "$raw/tour.tsv") pictures in $out"
