#!/usr/bin/env bash
# Plays a whole campaign in a real window with the keyboard alone, from the main menu to an
# ending, as a player who cannot use a mouse: the keys go to the game through X (xdotool), and
# the script reads the screen as such a player does, by where the focus ring is and by what the
# screen says (Tesseract). Each move: the economy, "Next move", an answer, the result.
#
#   tools/keyboard-campaign.sh [--seed N] [--answers PLAN] [--out DIR]
#
# PLAN is a string of answer digits, one per move from move 0 ("2113"); a move past its end, a
# "." or an answer the event does not offer takes the first answer shown. The log of the moves
# and the pictures of the first move's screens and of the ending go to DIR (default
# artifacts/keyboard-campaign). It starts its own Xvfb (display :130 or the next free one, or
# KEYBOARD_CAMPAIGN_DISPLAY) and needs xvfb, xdotool, imagemagick and tesseract-ocr-eng. A
# campaign takes a few minutes, so it is a tool to run, not a test.
set -euo pipefail
shopt -s extglob

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
source "$repo/tools/lib/xvfb.sh"
seed=7
plan=""
out="$repo/artifacts/keyboard-campaign"
while [[ $# -gt 0 ]]; do
    case "$1" in
        --seed) seed="$2"; shift 2 ;;
        --answers) plan="$2"; shift 2 ;;
        --out) out="$2"; shift 2 ;;
        *) echo "keyboard-campaign.sh: unknown argument $1" >&2; exit 2 ;;
    esac
done

for tool in Xvfb xdotool import convert tesseract; do
    if ! command -v "$tool" >/dev/null; then
        echo "keyboard-campaign.sh: $tool is missing (apt-get install xvfb xdotool imagemagick tesseract-ocr-eng)" >&2
        exit 1
    fi
done

mkdir -p "$out"
out="$(cd "$out" && pwd)"
work="$(mktemp -d)"
xvfb_pid=""
game_pid=""
cleanup() {
    for pid in $game_pid $xvfb_pid; do
        kill "$pid" 2>/dev/null || true
        wait "$pid" 2>/dev/null || true
    done
    rm -rf "$work"
}
trap cleanup EXIT

start_xvfb "${KEYBOARD_CAMPAIGN_DISPLAY:-130}"

dotnet build "$repo/src/HermitRepublic" -c Release -v quiet -nologo >/dev/null
dotnet "$repo/src/HermitRepublic/bin/Release/net10.0/HermitRepublic.dll" --seed "$seed" --data-dir "$work/data" \
    >"$work/game.out" 2>&1 &
game_pid=$!

log() { echo "$*" | tee -a "$out/moves.txt"; }
fail() {
    import -window root "$out/stuck.png"
    echo "keyboard-campaign.sh: $* (the screen: $out/stuck.png, the game's log: $out/game.log)" >&2
    cp "$work/data/game.log" "$out/game.log" 2>/dev/null || true
    exit 1
}

# The window fills the 1280x720 screen at its first size, so a point of the game's design is a
# point of the screen. No window manager: the keys go to the window under the pointer, which X
# puts in the middle of the screen; the pointer is never moved.
shot="$work/screen.png"
shoot() { import -window root "$shot"; }
pixel() { convert "$shot" -format "%[pixel:p{$1,$2}]" info:; }
# Light text on the game's dark panels and buttons, made dark on light for Tesseract.
read_text() {
    convert "$shot" -crop "$3x$4+$1+$2" +repage -resize 200% -colorspace Gray -negate -threshold 55% png:- |
        tesseract stdin - --psm 6 2>/dev/null | tr '\n' ' '
}

# The focus ring is the one thing drawn in its colour: its box, or nothing while it is hidden.
ring_colour="#4DE8FF"
ring_box() { convert "$shot" -fill black +opaque "$ring_colour" -fill white -opaque "$ring_colour" -format "%@" info: 2>/dev/null; }
# What the button in the ring says (its inside, without the ring and its dark edge).
ring_label() {
    local box w h x y
    box="$(ring_box)"
    [[ "$box" =~ ^([0-9]+)x([0-9]+)\+([0-9]+)\+([0-9]+)$ ]] || return 0
    w=${BASH_REMATCH[1]}; h=${BASH_REMATCH[2]}; x=${BASH_REMATCH[3]}; y=${BASH_REMATCH[4]}
    ((w > 20 && h > 20)) || return 0
    read_text $((x + 12)) $((y + 12)) $((w - 24)) $((h - 24))
}

press() { xdotool key "$1"; sleep "${2:-0.3}"; }

# Moves the ring with KEY until the label of the ringed button matches the pattern.
ring_to() {
    local pattern="$1" key="$2" label
    for _ in $(seq 20); do
        shoot
        label="$(ring_label)"
        [[ "$label" =~ $pattern ]] && return 0
        press "$key"
    done
    fail "the ring never came to \"$pattern\" (last: \"$label\")"
}

# The event screen's answer slots: 1, 2, 3 from the top, a button's colour near its lower right corner.
answer_colour="srgb(127,29,29)"
slot_y() { echo $((104 + 304 + ($1 - 1) * 98)); }
slot_shown() { [[ "$(pixel 1215 $(($(slot_y "$1") + 80)))" == "$answer_colour" ]]; }
shown_slots() {
    local slots=""
    for slot in 1 2 3; do
        if slot_shown $slot; then slots+=$slot; fi
    done
    echo "$slots"
}
ring_slot() {
    local box
    box="$(ring_box)"
    [[ "$box" =~ ^([0-9]+)x([0-9]+)\+([0-9]+)\+([0-9]+)$ ]] || { echo 0; return; }
    local y=$((BASH_REMATCH[4] + BASH_REMATCH[2] / 2)) x=${BASH_REMATCH[3]}
    for slot in 1 2 3; do
        if ((x < 710 && y > $(slot_y $slot) && y < $(slot_y $slot) + 88)); then
            echo "$slot"; return
        fi
    done
    echo 0
}
ring_to_slot() {
    for _ in $(seq 6); do
        shoot
        [[ "$(ring_slot)" == "$1" ]] && return 0
        press Tab
    done
    fail "the ring never came to answer $1"
}

# What is in front: the main game screen (its move counter), the dashboard, or the event screen
# with answers, with the one button of a result, or with an ending and its chronicle.
screen_now() {
    shoot
    if [[ "$(read_text 20 20 330 85)" =~ Move:\ *([0-9]+)/50 ]]; then
        echo "game ${BASH_REMATCH[1]}"
    elif [[ "$(read_text 990 600 260 90)" == *"Next move"* ]]; then
        echo dashboard
    elif slot_shown 3 && [[ "$(read_text 780 $(($(slot_y 3) + 10)) 440 68)" == *Chronicle* ]]; then
        echo ending
    elif slot_shown 1 || slot_shown 3; then
        echo event
    elif slot_shown 2; then
        echo result
    else
        echo unknown
    fi
}

wait_for() {
    local want="$1" now=""
    for _ in $(seq 40); do
        now="$(screen_now)"
        [[ "$now" == $want ]] && { echo "$now"; return 0; }
        sleep 0.25
    done
    fail "waited for the $want screen (last: $now)"
}

rm -f "$out/moves.txt" "$out/stuck.png"
for _ in $(seq 300); do
    xdotool search --onlyvisible --name "Hermit Republic" >/dev/null 2>&1 && break
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended before its window opened: $(cat "$work/game.out")"
    sleep 0.1
done
sleep 2.5

log "seed $seed, answers \"${plan}\", display :$display"
# The menu: the first Tab shows the ring on "Start new game"; Shift+Tab goes round to English
# (read as "Eng": the OCR takes its "l" for a "t").
press Tab
ring_to "Eng" shift+Tab
press Return 1
shoot; cp "$shot" "$out/menu.png"
ring_to "Start new game" Tab
press Return 1

ending=""
for _ in $(seq 60); do
    state="$(wait_for "game *")"
    move="${state#game }"
    [[ "$move" == 0 ]] && cp "$shot" "$out/game.png"
    # The economy button's icon beside its caption leaves OCR sure of its first letters only.
    ring_to "Econom" Tab
    press Return 0.8
    wait_for dashboard >/dev/null
    [[ "$move" == 0 ]] && cp "$shot" "$out/dashboard.png"
    figures="$(read_text 40 70 360 140)"
    [[ "$figures" =~ Money:\ *(-?[0-9]+) ]] && money="${BASH_REMATCH[1]}" || money="?"
    [[ "$figures" =~ popularity:\ *(-?[0-9]+) ]] && popularity="${BASH_REMATCH[1]}" || popularity="?"
    # Backwards the ring reaches "Next move" in two steps from the dashboard's first button.
    ring_to "Next move" shift+Tab
    press Return 0.8

    pressed=""
    while :; do
        state="$(wait_for "@(event|result|ending|game *)")"
        case "$state" in
            event)
                want="${plan:$move:1}"
                [[ "$want" =~ ^[123]$ ]] && slot_shown "$want" || want=""
                if [[ -z "$want" ]]; then
                    want="$(shown_slots)"
                    want="${want:0:1}"
                fi
                [[ "$move" == 0 && -z "$pressed" ]] && cp "$shot" "$out/event.png"
                ring_to_slot "$want"
                pressed+=" answer $want of $(shown_slots),"
                press Return 0.8
                ;;
            result)
                [[ "$move" == 0 ]] && cp "$shot" "$out/result.png"
                ring_to_slot 2
                pressed+=" its one button,"
                press Return 0.8
                ;;
            ending)
                ending="$(read_text 700 120 540 180)"
                break
                ;;
            game*)
                break
                ;;
        esac
    done
    log "move $move: money $money, popularity $popularity;${pressed%,}"
    [[ -n "$ending" ]] && break
done

[[ -n "$ending" ]] || fail "no ending after 60 moves"
shoot
cp "$shot" "$out/ending.png"
log "ending after move $move: $ending"
log "the ending's button: $(read_text 790 $(($(slot_y 2) + 10)) 440 68)"
